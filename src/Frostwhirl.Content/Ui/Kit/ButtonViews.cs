using Frostwhirl.Engine.Ui;
using UI.Buttons;
using UIAnimations;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Wraps a button in the component that a window's view shows, hides and listens to.</summary>
public static class ButtonViews
{
    private const string PulsePath = "Ui/ButtonPulse";
    private const string ShakePath = "Ui/ButtonShake";

    public static void Register(AssetCatalog catalog) =>
        catalog.AddSettings<ScaleAnimationSettings>(PulsePath).AddSettings<ShakeAnimationSettings>(ShakePath);

    extension(Button button)
    {
        public ButtonView AsView() => button.Object.Add(new ButtonView { TargetButton = button });

        /// <summary>For the button that a window most wants pressed.</summary>
        public ButtonWithAnimation AsAnimatedView() =>
            button.Object.Add(new ButtonWithAnimation { TargetButton = button, Animation = button.Object.Beckon() });

        /// <summary>For a plain-text button, whose caption fades.</summary>
        public FadeButton AsFadingView() =>
            button.Object.Add(new FadeButton { TargetButton = button, TargetGraphic = button.Caption });
    }

    /// <summary>Adds the pulse and shake that buttons ask to be pressed with.</summary>
    public static ShakeScaleAnimation Beckon(this SceneObject widget) =>
        widget.Add(
            new ShakeScaleAnimation
            {
                ScaleButtonSettings = Assets.Load<ScaleAnimationSettings>(PulsePath),
                ShakeButtonSettings = Assets.Load<ShakeAnimationSettings>(ShakePath),
            }
        );
}
