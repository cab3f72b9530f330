/*
 * Joins a button to its click event, sound and reveal tween. Show and Hide both go through Change,
 * which waits and then plays Reveal, the step a subclass can replace. Each then appends its own
 * ending.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Buttons;

/// <summary>A button that clicks audibly, and grows in and shrinks away. It takes clicks only while fully shown.</summary>
public class ButtonView : Component
{
    public event Action? OnClick;

    public required Button TargetButton { get; init; }

    public virtual void Show(float delay, float duration, Action? endCallback = null) =>
        Change(delay, duration, shown: 1).Call(() => TargetButton.Interactable = true).Call(endCallback);

    public virtual void Hide(float delay, float duration, Action? endCallback = null)
    {
        // Clicks stop at once, before the delay, not when the button has shrunk away.
        TargetButton.Interactable = false;
        Change(delay, duration, shown: 0).Call(endCallback);
    }

    /// <summary>
    /// A Show still under way enables the button again when its tween ends.
    /// </summary>
    public virtual void Disable() => TargetButton.Interactable = false;

    public virtual void Enable() => TargetButton.Interactable = true;

    protected override void OnCreate() => TargetButton.Clicked += Button_OnClick;

    protected override void OnDestroy() => TargetButton.Clicked -= Button_OnClick;

    protected virtual void Button_OnClick()
    {
        // Listeners run before the sound, so one that throws leaves the click silent.
        OnClick?.Invoke();
        AudioController.PlaySound(SoundType.UIClick);
    }

    /// <summary>The way between hidden, 0, and shown, 1.</summary>
    protected virtual Tween Reveal(float shown, float duration) => Transform.ScaleTo(shown, duration);

    private TweenSequence Change(float delay, float duration, float shown) =>
        Tween.Afresh(this).Wait(delay).Append(Reveal(shown, duration));
}
