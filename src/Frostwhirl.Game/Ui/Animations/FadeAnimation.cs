using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UIAnimations;

/// <summary>Fades a text in, and calls back once it is fully there; stopping fades it out.</summary>
public sealed class FadeAnimation : BaseAnimation
{
    public required Label TargetGraphics { get; init; }
    public float ShowDuration { get; init; } = 0.3f;

    public override void PlayAnimation(Action? callback = null) =>
        TargetGraphics.FadeTo(1, ShowDuration).OnComplete(callback).OwnedBy(this);

    public override void StopAnimation(Action? callback = null) => TargetGraphics.FadeTo(0, ShowDuration);
}
