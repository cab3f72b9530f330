using UIAnimations;

namespace UI.Buttons;

/// <summary>A button that draws the eye with an animation for as long as it is shown.</summary>
public class ButtonWithAnimation : ButtonView
{
    public required BaseAnimation Animation { get; init; }

    public override void Show(float delay, float duration, Action? endCallback = null) =>
        base.Show(delay, duration, PlayAnimation + endCallback);

    public override void Hide(float delay, float duration, Action? endCallback = null)
    {
        StopAnimation();
        base.Hide(delay, duration, endCallback);
    }

    public virtual void PlayAnimation() => Animation.PlayAnimation();

    public virtual void StopAnimation() => Animation.StopAnimation();
}
