using Frostwhirl.Engine.Injection;
using UI.Pendulum;

namespace Game.Stages;

/// <summary>A choice whose pick sets the pendulum swinging. A subclass stops it and reads its result.</summary>
public abstract class ChoosePendulumStage : ChooseStage
{
    [Inject]
    protected PendulumController PendulumController { get; private set; } = null!;

    protected override void ApplySelectedItem(string itemId) => PendulumController.TryShow();

    protected override void OnStopped()
    {
        if (IsChoosing)
            PendulumController.Hide();
        base.OnStopped();
    }
}
