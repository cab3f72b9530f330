/*
 * Builds the sale window and hands its parts to a SellWindowView. Build lays down the opaque
 * ground and the two backdrops, then the dimmer, title and sparkles, and creates the cards and
 * buttons inside the view's initializer. Each backdrop gets a CanvasGroup of its own, so either
 * can fade as a whole without touching the other or the window's own group.
 */
using Core.Utilities;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Game.Offer;
using UI.Windows.Sell;
using static Frostwhirl.Content.Ui.Rewards.RewardWindows;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>Three cards under the day's strip. A jackpot turns the wallpaper into a blaze of rays and sprinkles.</summary>
public static class SaleWindow
{
    private const float CardRow = 1090;

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Sale");
        // The two backdrops fade into each other, and the café must not show through meanwhile.
        window.ChildFilling("Ground").Add(new Image { Color = Palette.Blush.Base });
        var everyday = window.ChildFilling("Everyday");
        everyday.DottedBackdrop(Wash.Azure);
        everyday.Halo(1500).FromTop(CardRow);
        var jackpot = window.ChildFilling("Jackpot");
        // Turns the card row's distance from the top into an offset from the middle, so the rays
        // burst from behind the cards: a canvas 2000 high would give 1000 - 1090 = -90, below the
        // middle.
        jackpot.RayBackdrop(Wash.Peach, Canvas.Height / 2 - CardRow);
        jackpot.Confetti();
        var dusk = window.DimBackdrop();
        (dusk.Alpha, dusk.Enabled) = (0, false);

        window.Ribbon("sale_title").FromTop(RibbonRow).PoppingIn();
        window.Sparkles(1080, 860).FromTop(CardRow);
        window.Add(
            new SellWindowView
            {
                CanvasGroup = window.Add(new CanvasGroup()),
                Background = everyday.Add(new CanvasGroup()),
                JackpotBackground = jackpot.Add(new CanvasGroup()),
                TutorialImage = dusk,
                DaysSystemProgressView = window.DayStrip().FromTop(590),
                SellButtonsContainer = window.SaleCards().FromTop(CardRow),
                ContinueButton = window.WideButton("sale_continue").FromTop(OfferRow).AsView(),
                GetRewardedButton = Multiplier(window).FromTop(OfferRow).AsAnimatedView(),
                TapToContinueButton = window.DeclineButton("NO, THANKS").FromTop(DeclineRow).AsFadingView(),
            }
        );
    }

    private static Button Multiplier(SceneObject window)
    {
        var multiplier = Assets.Load<OfferSettings>(OfferSettings.ResourcePath).RewardMultiplier;
        // The button is made without a caption, because its text needs the multiplier from the
        // settings asset filled in.
        var button = window.AdvertButton(null, Sprites.Coin);
        button.Caption.Saying("sale_multiply".Translate(multiplier));
        return button;
    }
}
