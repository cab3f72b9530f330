/*
 * Holds the list of day gifts and builds the window that presents one. The gift's picture and the
 * amount start empty, and DaysSystemWindowView gets both to fill. Rays, glow, stars and gift all
 * use GiftHeight, so they keep a common middle when it changes.
 */
using DaysSystem;
using Frostwhirl.Content.Ui.Gifts;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using static Frostwhirl.Content.Ui.Rewards.RewardWindows;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>Closing time: the day's gift, large, under falling sprinkles.</summary>
public static class DayWindow
{
    private const float GiftHeight = -130;

    /// <summary>
    /// Built once and shared by its readers; the window built below does not read it.
    /// </summary>
    public static DaysConfig Gifts { get; } =
        new(
            Content.Catalogue.SkinInventories.KnifeInventoryId,
            [
                Gift(DaysGiftType.SaladLevel, "day_gift_salad", Sprites.FruitSalad),
                Gift(DaysGiftType.SmoothieLevel, "day_gift_smoothie", Sprites.Smoothie),
                Gift(DaysGiftType.KnifeSkin, "day_gift_knife", Sprites.Knife),
                Gift(DaysGiftType.Coins, "day_gift_coins", Sprites.CoinPile),
            ]
        );

    public static void Build(UiLayers layers)
    {
        var window = layers.Window("Day");
        window.RayBackdrop(Wash.Lilac, GiftHeight);
        window.Confetti();
        window.Icon(Sprites.Glow, 1000).At(0, GiftHeight);
        var stars = window.GiftStars(radius: 385).At(0, GiftHeight);
        // The bobbing moves the group, which leaves the picture's own transform to the view. The
        // amount is a child of the picture, so it follows both movements.
        var gift = window.Group("Floating").At(0, GiftHeight).Bobbing().Icon(null, 580);

        var ribbon = window.Ribbon().FromTop(RibbonRow);
        var plaque = window.Panel(720, 140, Palette.Butter).FromTop(570);
        window.Add(
            new DaysSystemWindowView
            {
                CanvasGroup = window.Add(new CanvasGroup()),
                DayHeaderRoot = ribbon.Transform,
                DayNumberText = ribbon.Caption,
                TitleHeaderRoot = plaque.Transform,
                HeaderText = plaque.Text(size: 60, width: 620).At(0, 7),
                StarsContainer = stars,
                GiftIconImage = gift,
                RewardText = gift.Object.Title(hue: Palette.Butter, size: 150).At(0, -250),
                ClaimButton = window.WideButton("day_claim").FromTop(OfferRow + 60).AsAnimatedView(),
            }
        );
    }

    /// <summary>
    /// The one picture fills both sprite places of the data.
    /// </summary>
    private static DaysSystemData Gift(DaysGiftType type, string term, Sprite icon) => new(type, term, icon, icon);
}
