/*
 * Builds the gear, its five round buttons and the tray behind them, and wires them into a
 * SettingsPanelView. The buttons start stacked on one spot, and the view receives that spot and
 * the step between buttons. Two idle callbacks keep the looks in step with state held elsewhere:
 * one sizes and fades the tray from the buttons' positions and alphas, the other recolours a
 * button from the glyph it shows.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Settings;

namespace Frostwhirl.Content.Ui;

/// <summary>The gear in the top left corner, and the buttons that drop from it on a tray.</summary>
public static class SettingsFan
{
    private const float ButtonSize = 104;
    private const float TrayWidth = 146;

    /// <summary>
    /// Serves both as the view's start position and as the place where FanButton puts each button,
    /// so the two can't drift apart.
    /// </summary>
    private static readonly Vector2 FirstButton = new(0, -134);

    public static void Build(UiLayers layers)
    {
        var fan = layers.Hud.Group("Settings").At(Anchor.TopLeft, 107, -107);
        var tray = fan.Group("Tray").Add(new Image { Sprite = Skins.Tray(TrayWidth), TakesPointer = false });
        var view = fan.Add(
            new SettingsPanelView
            {
                StartButtonsPosition = FirstButton,
                ButtonsOffset = new(0, -125),
                GdprButton = FanButton(fan, "Privacy", Palette.Sky, Sprites.Privacy),
                ContacUsButton = FanButton(fan, "Contact", Palette.Sky, Sprites.Mail),
                MusicButton = FanButton(fan, "Music", Palette.Mint, Sprites.MusicOn, Sprites.MusicOff),
                SoundButton = FanButton(fan, "Sound", Palette.Mint, Sprites.SoundOn, Sprites.SoundOff),
                VibroButton = FanButton(fan, "Vibration", Palette.Mint, Sprites.VibrationOn, Sprites.VibrationOff),
                SettingsButton = fan.RoundButton(Sprites.Gear),
            }
        );
        // Collected once, after the initializer above has made the buttons; one added later would
        // not stretch the tray.
        var buttons = view.Object.AllBelow<SettingsButtonView>();
        fan.Idling(_ => StretchBehind(tray, buttons));
    }

    private static SettingsButtonView FanButton(SceneObject fan, string name, Hue hue, Sprite on, Sprite? off = null)
    {
        var button = fan.Medal(null, hue, ButtonSize).At(FirstButton.X, FirstButton.Y);
        var glyph = button.Icon(on, ButtonSize * 0.7f).At(0, 4);
        // The medal's own sprite is kept as the "on" skin before the callback below can replace
        // it. Without an off sprite both states show the same glyph, so the button keeps its
        // colour.
        var (face, onSkin, offSkin) = (button.Face, button.Face.Sprite, Skins.Round(Palette.Steel, ButtonSize));
        button.Name = name;
        button.Idling(_ => face.Sprite = glyph.Sprite == on ? onSkin : offSkin);
        return button.Add(
            new SettingsButtonView
            {
                TargetButton = button.Pressable(),
                Group = button.Add(new CanvasGroup()),
                TargetImage = glyph,
                SettingOnSprite = on,
                SettingOffSprite = off ?? on,
            }
        );
    }

    /// <summary>The tray reaches from the gear to the farthest button, and fades with the buttons.</summary>
    private static void StretchBehind(Image tray, List<SettingsButtonView> buttons)
    {
        var (reach, alpha) = (0f, 0f);
        foreach (var button in buttons)
        {
            // Buttons hang at negative Y, hence the sign. One at -134 gives a reach of 134: the
            // tray is 280 high, centred at -67, and ends 73 past both the gear's and the button's
            // centre.
            reach = MathF.Max(reach, -button.Rect.AnchoredPosition.Y);
            alpha = MathF.Max(alpha, button.Group.Alpha);
        }
        (tray.At(0, -reach / 2).Rect.Size, tray.Alpha) = (new(TrayWidth, TrayWidth + reach), alpha);

        // A tap that just misses a button must not reach whatever the tray covers.
        tray.TakesPointer = alpha > 0;
    }
}
