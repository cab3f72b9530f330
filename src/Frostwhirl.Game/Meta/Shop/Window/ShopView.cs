/*
 * Fades the shop window, scales its close button, reports the button's clicks, and spawns a tab
 * view into the container for each AddTab call.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Windows.Shop;

public sealed class ShopView : FadingWindowView
{
    private const float FadeTime = 0.2f;
    private const float CloseButtonInTime = 0.2f;
    private const float CloseButtonOutTime = 0.15f;

    public event Action? OnCloseButtonClick;

    public required Template TabWindowView { get; init; }
    public required Transform TabsContainer { get; init; }
    public required Button CloseButton { get; init; }

    public TabWindowView AddTab() => TabWindowView.Spawn(TabsContainer).Require<TabWindowView>();

    /// <summary>
    /// The button grows only after the fade, so the whole takes 0.4 s.
    /// </summary>
    public override void Show() => FadeIn(FadeTime).Append(CloseButton.Transform.ScaleTo(1, CloseButtonInTime));

    /// <summary>
    /// Here the button shrinks alongside the fade, and the window is deactivated once both are
    /// over.
    /// </summary>
    public override void Hide() =>
        FadeOut(FadeTime).Join(CloseButton.Transform.ScaleTo(0, CloseButtonOutTime)).Call(Deactivate);

    protected override void OnCreate()
    {
        CloseButton.Clicked += CloseButton_OnClick;
        // Starts at nothing, so that the first Show has something to grow.
        CloseButton.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroy() => CloseButton.Clicked -= CloseButton_OnClick;

    private void CloseButton_OnClick()
    {
        OnCloseButtonClick?.Invoke();
        AudioController.PlaySound(SoundType.UIClick);
    }
}
