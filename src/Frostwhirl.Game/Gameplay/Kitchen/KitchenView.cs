using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;

namespace Game.Kitchen;

/// <summary>A kitchen that grows by upgrades, and that the camera flies into when a level starts.</summary>
public sealed class KitchenView : Component
{
    public required Camera KitchenCamera { get; init; }

    /// <summary>What each upgrade adds, from level 1 up.</summary>
    public required IReadOnlyList<BaseUpgradeView> KitchenLevels { get; init; }

    public required Transform StartPosition { get; init; }
    public required Transform EndPosition { get; init; }
    public float MoveDuration { get; init; } = 0.5f;

    public void ResetToStart()
    {
        // A flight still under way would carry the camera off again, and then hide the kitchen.
        Tween.KillAll(this);
        Object.Active = KitchenCamera.Enabled = true;
        KitchenCamera.Transform.SetPose(StartPosition.Position, StartPosition.Rotation);
    }

    public void UpdateView(int level)
    {
        ResetToStart();
        foreach (var (index, view) in KitchenLevels.Index())
            if (index < level)
                view.Show();
            else
                view.Hide();
    }

    /// <summary>A level that the kitchen does not have adds nothing.</summary>
    public void Upgrade(int level) => KitchenLevels.ElementAtOrDefault(level - 1)?.Upgrade();

    public void StartLevel() =>
        Tween
            .Afresh(this)
            .Append(KitchenCamera.Transform.MoveTo(EndPosition.Position, MoveDuration))
            .Join(KitchenCamera.Transform.RotateTo(EndPosition.Angles, MoveDuration))
            .Call(() => Object.Active = KitchenCamera.Enabled = false);

    protected override void OnCreate()
    {
        foreach (var view in KitchenLevels)
            view.Hide();
    }
}
