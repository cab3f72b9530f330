/*
 * Shows, hides or plays in what one upgrade adds; Upgrade shows the view first and then starts the
 * animation of each item.
 */
namespace Game.Kitchen;

/// <summary>What one upgrade adds to the kitchen.</summary>
public class BaseUpgradeView : Component
{
    public IReadOnlyList<UpgradeAnimationItem> AnimationItems { get; init; } = [];

    public virtual void Show() => Object.Active = true;

    public virtual void Hide() => Object.Active = false;

    public virtual void Upgrade()
    {
        Show();
        foreach (var item in AnimationItems)
            item.PlayUpgradeAnimation();
    }
}
