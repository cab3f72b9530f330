/*
 * Plays the order picture in before the stage bar, and out after it.
 */
using Frostwhirl.Engine.Tweens;

namespace UI.Windows.GameScreen;

public sealed class GameScreenWindowView : BaseWindowView
{
    public required BarView BarView { get; init; }
    public required OrderPreview OrderPreview { get; init; }

    public void Init(int level, int stageCount) => BarView.Init(level, stageCount);

    public void UpdateStageView(int stage) => BarView.UpdateStageView(stage);

    public override void Show()
    {
        base.Show();
        // Stops a Hide still under way, whose last step would close the window just shown.
        Tween.KillAll(this);
        Tween.Sequence(this).Append(OrderPreview.Show()).Append(BarView.Show());
    }

    public override void Hide()
    {
        Tween.KillAll(this);
        // OrderPreview.Hide is called while the sequence is being built, so the picture stops
        // taking presses before the bar starts to shrink.
        Tween.Sequence(this).Append(BarView.Hide()).Append(OrderPreview.Hide()).Call(base.Hide);
    }
}
