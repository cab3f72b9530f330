/*
 * Unfolds the window and turns a press of its close button into an event. Show collapses the parts
 * and then grows them in sequence. CloseClick is raised after the haptic and sound feedback, and
 * its subscriber decides what closing does.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.Ingredients;

/// <summary>Unfolds as it is shown, and vanishes at once.</summary>
public sealed class IngredientsWindowView : BaseWindowView
{
    private const float UnfoldTime = 0.15f;
    private const float HeaderTime = 0.25f;

    public event Action? CloseClick;

    public required Transform TabsParent { get; init; }
    public required Button CloseButton { get; init; }
    public required Transform BackgroundTransform { get; init; }
    public required Transform HeaderTransform { get; init; }

    public override void Show()
    {
        base.Show();
        HeaderTransform.LocalScale = CloseButton.Transform.LocalScale = Vector3.Zero;
        // Only the height is zero, so the background unfolds vertically at full width. The header
        // waits for it: 0.15 s and then 0.25 s make 0.4 s in all.
        BackgroundTransform.LocalScale = new(1, 0, 1);
        Tween
            .Afresh(this)
            .Append(BackgroundTransform.ScaleYTo(1, UnfoldTime))
            .Join(CloseButton.Transform.ScaleTo(1, UnfoldTime))
            .Append(HeaderTransform.ScaleTo(1, HeaderTime));
    }

    protected override void OnCreate() => CloseButton.Clicked += CloseButton_OnClick;

    private void CloseButton_OnClick()
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        AudioController.PlaySound(SoundType.UIClick);
        CloseClick?.Invoke();
    }
}
