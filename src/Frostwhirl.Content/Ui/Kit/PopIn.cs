using Frostwhirl.Engine.Tweens;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Springs its object up to full size whenever it comes into view.</summary>
internal sealed class PopIn(float delay) : Component
{
    private const float Duration = 0.32f;
    private const float StartScale = 0.6f;

    protected override void OnEnable()
    {
        // One that has to wait does so unseen.
        Transform.LocalScale = new(delay > 0 ? 0 : StartScale);
        Transform.ScaleTo(1, Duration).Eased(Ease.OutBack).Delayed(delay).OwnedBy(this);
    }

    protected override void OnDisable() => Tween.KillAll(this);
}
