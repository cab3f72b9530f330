using CorvaneCommon.RateUs;
using DaysSystem;
using Frostwhirl.Content.Ui.Kit;
using Game.Offer;
using UI.Chests;

namespace Frostwhirl.Content.Ui.Rewards;

/// <summary>The windows between a level's result and the spatula's progress, and their settings.</summary>
public static class RewardWindows
{
    /// <summary>The height of the ribbon's middle, from the top. All of them have it in one place.</summary>
    public const float RibbonRow = 382;

    public const float OfferRow = 1560;
    public const float DeclineRow = 1692;

    public static void Register(AssetCatalog catalog) =>
        catalog
            .AddSettings<OfferSettings>(OfferSettings.ResourcePath)
            .AddSettings<ChestsSettings>(ChestsSettings.ResourcePath)
            .AddSettings<DaysRemoteConfig>(DaysRemoteConfig.ResourcePath)
            .AddSettings<RateUsConfig>(RateUsConfig.ResourcePath);

    public static void Build(UiLayers layers)
    {
        SaleWindow.Build(layers);
        DayWindow.Build(layers);
        ChestsWindow.Build(layers);
        GiftBoxWindow.Build(layers);
    }
}
