/*
 * Builds the gift window around a Box that holds both states at once: the closed gift, and the
 * open one with its stars and reward. Standing gives the two boxes the same foot and size, so one
 * can take the other's place without a jump. LevelGiftView gets the parts of both states, and the
 * window's view gets that view together with the buttons.
 */
using Frostwhirl.Content.Ui.Gifts;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.LevelGift;
using static Frostwhirl.Content.Ui.Rewards.RewardWindows;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>A wrapped box on a cake stand, with room above it for what comes out.</summary>
public static class GiftBoxWindow
{
    private const float BoxSize = 620;
    private const float Floor = -350;
    private const float RewardHeight = 230;

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Gift box");
        window.RayBackdrop(Wash.Lagoon);
        window.Icon(Sprites.Glow, 1100);
        window.Sparkles(940, 900, count: 8);
        var box = Box(window.Group("Box"));
        var decline = window.DeclineButton(null).FromTop(DeclineRow);
        window.Add(
            new LevelGiftWindowView
            {
                CanvasGroup = window.Add(new CanvasGroup()),
                HeaderText = window.Ribbon().FromTop(RibbonRow).PoppingIn().Caption,
                LevelGiftView = box,
                RewardButton = window.AdvertButton("level_gift_open", Sprites.Gift).FromTop(OfferRow).AsAnimatedView(),
                ContinueButton = decline.AsFadingView(),
                ContinueButtonText = decline.Caption,
            }
        );
    }

    private static LevelGiftView Box(SceneObject root)
    {
        root.Picture(Sprites.CakeStand, 640, 328).At(0, Floor - 50);
        // The order of creation is the depth: the open box, the stars, the reward, and the closed
        // box in front of them.
        var open = Standing(root, "Open", Sprites.PresentOpen);
        var stars = root.GiftStars(radius: 370).At(0, 60);
        var reward = root.Group("Reward");
        var coins = reward.Group("Coins");
        coins.Picture(Sprites.CoinPile, 380, 277).At(0, 20);
        var closed = Standing(root, "Closed", Sprites.Present);
        // The breathing is on the picture, so the foot's transform is left to the view. Standing
        // has just added that picture, so the search finds one.
        closed.FindBelow<Image>()!.Object.Breathing(0.02f);

        // The reward starts at -350 + 280 = -70, within the box, and ends 300 higher, at 230.
        return root.Add(
            new LevelGiftView
            {
                GiftStarsContainer = stars,
                LockedGiftTransform = closed.Transform,
                UnlockedGiftTransform = open.Transform,
                RewardTransform = reward.Rect,
                StartRewardPosition = new(0, Floor + 280),
                EndRewardPosition = new(0, RewardHeight),
                GiftItemImage = reward.Icon(null, 460),
                CoinsReward = coins,
                CoinsRewardText = coins.Title(hue: Palette.Butter, size: 130).At(0, -128),
            }
        );
    }

    /// <summary>A box that grows and rocks about its base.</summary>
    private static SceneObject Standing(SceneObject root, string name, Sprite box)
    {
        // The group marks the base. The picture's middle is 310 - 20 = 290 above it, so scaling
        // the group makes the box grow upwards instead of from its middle.
        var foot = root.Group(name).At(0, Floor);
        foot.Icon(box, BoxSize).At(0, BoxSize / 2 - 20);
        return foot;
    }
}
