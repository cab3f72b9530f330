/*
 * Builds the window that shows a gift's progress and passes its parts to a GiftWindowView. The
 * order of creation is the order of drawing: background, stars, prize, then the buttons. Prize
 * builds the middle part with a GiftView of its own, which the window's view holds.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows;
using UI.Windows.Gift;
using static Frostwhirl.Content.Ui.Rewards.RewardWindows;

namespace Frostwhirl.Content.Ui.Gifts;

/// <summary>The spatula that is being earned, large in the middle, with its percentage and the offers below.</summary>
public static class SpatulaGiftWindow
{
    /// <summary>
    /// Measured upwards from the window's middle. Rays, stars and prize all use it, so that they
    /// stay centred on one point.
    /// </summary>
    private const float PrizeHeight = 70;
    private const float PrizeSize = 700;

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Spatula gift");
        // Rays and title get a parent of their own, so that its CanvasGroup can fade them without
        // touching the prize or the buttons.
        var background = window.ChildFilling("Background");
        background.RayBackdrop(Wash.Azure, PrizeHeight);
        var title = background.Ribbon().FromTop(RibbonRow).PoppingIn();
        var stars = window.GiftStars(radius: 400).At(0, PrizeHeight);
        var prize = Prize(window.Group("Prize").At(0, PrizeHeight));
        var decline = window.DeclineButton(null).FromTop(DeclineRow);
        // Both advert buttons stand in the same row and would overlap if shown together. The
        // decline button serves for refusing and for continuing, which is why its caption is
        // passed along with both texts.
        window.Add(
            new GiftWindowView
            {
                ClaimButton = window.AdvertButton("gift_claim").FromTop(OfferRow).AsAnimatedView(),
                AdsProgressButton = window.AdvertButton("gift_get_x5").FromTop(OfferRow).AsAnimatedView(),
                ContinueButton = decline.AsFadingView(),
                ContinueButtonLabel = decline.Caption,
                Background = background.Add(new CanvasGroup()),
                WindowLabelText = title.Caption,
                StarsContainer = stars,
                GiftView = prize,
                NoThanksTerm = "NO, THANKS",
                ContinueTerm = "TAP TO CONTINUE",
                CompletedLevelTitle = "gift_level_completed",
                SkinUnlockedTitle = "gift_skin_unlocked",
            }
        );
    }

    private static GiftView Prize(SceneObject root)
    {
        root.Icon(Sprites.Glow, 900);
        root.Sparkles(760, 720);
        var floating = root.Group("Floating").Bobbing();
        var locked = floating.Group("Locked");
        // Two icons of one size lie exactly over each other, and the upper one fills from below,
        // so at 40 percent the lower two fifths show it and the rest shows the back. The outline
        // is added later, over both.
        var (back, fill) = (locked.Icon(null, PrizeSize), locked.Icon(null, PrizeSize));
        fill.FillDirection = FillDirection.Upwards;
        // Its middle is 350 + 60 = 410 below the prize's. It hangs on root rather than on the
        // floating group, so it stays still while the prize bobs.
        var percent = root.Pill(300, 120).At(0, -PrizeSize / 2 - 60);
        // The unlocked icon is a child of the floating group, not of the locked one, so fading the
        // locked group leaves it visible. Neither group blocks the pointer.
        return root.Add(
            new GiftView
            {
                CanvasGroup = root.Add(new CanvasGroup { BlocksPointer = false }),
                LockedCanvasGroup = locked.Add(new CanvasGroup { BlocksPointer = false }),
                BackIcon = back,
                FillIcon = fill,
                OutlineIcon = locked.Icon(null, PrizeSize),
                UnlockedIcon = floating.Icon(null, PrizeSize),
                ProgressRoot = percent.Transform,
                ProgressText = percent.Text(size: FontSizes.Title, width: 260).At(-6, 4),
            }
        );
    }
}
