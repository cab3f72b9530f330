/*
 * Follows the reward windows from the end of a level to the Gift window and checks which ones
 * come, in what order and with what left over. AfterLevel prepares the saved state, one window is
 * opened as the way in, and a Bot usually plays on from there. Two further tests compare the
 * settings with the number of cards and chests on screen, and measure what a player earns without
 * adverts.
 */
using Core.Utilities;
using CorvaneCommon.UserProfile;
using Frostwhirl.Platform;
using Frostwhirl.Testing;
using Frostwhirl.Testing.Bots;
using Game.Offer;
using Integration.Analytics;
using Integration.Remote;
using UI.Chests;
using UI.Windows;
using UI.Windows.Gift;
using UI.Windows.IngredientOffer;
using UI.Windows.LevelGift;
using UI.Windows.Order;
using UI.Windows.Sell;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class ChainTests
{
    /// <summary>
    /// In the last two rows a gift box is due but the Chest or IngredientOffer window is seen
    /// instead of LevelGift. With three keys on level 2 the due offer gives way as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, "Sell Gift")]
    [InlineData(2, 2, true, false, "Sell DaysSystem LevelGift Gift")]
    [InlineData(2, 3, true, true, "Sell DaysSystem Chest Gift")]
    [InlineData(1, 2, true, true, "IngredientOffer Sell Gift")]
    public void TheWindowsComeInOrderAndAGiftBoxThatGivesWayStaysDue(
        int level,
        int keys,
        bool isGiftDue,
        bool isOfferDue,
        string expected
    )
    {
        using var after = new AfterLevel(level, keys, isGiftDue);
        after.Saved.LevelsPassedFromIngredientOffer = isOfferDue ? 100 : 0;
        var seen = new List<string>();

        // The chain is entered at its first window even when no offer is due; it then passes
        // straight on, and Sell is the first name seen.
        after.Open<IngredientOfferWindowController>();
        new Bot(after.Host, after.Game, BotStyle.Frugal).PlayUntil(() =>
        {
            // The condition is asked again and again during play, so a window is recorded many
            // times and Distinct later keeps its first place.
            seen.Add(after.Window!.GetType().Name.Replace("WindowController", ""));
            return after.Window is GiftWindowController;
        });

        Assert.Equal(expected, string.Join(' ', seen.Distinct()));
        // Showing the box uses it up. It is still available only if it was due and LevelGift never
        // came.
        Assert.Equal(isGiftDue && !seen.Contains("LevelGift"), after.Get<LevelGiftWindowModel>().IsAvailable());
    }

    [Fact]
    public void TheResultWindowHandsOverToTheOfferAsItCloses()
    {
        using var after = new AfterLevel();
        after.Saved.LevelsPassedFromIngredientOffer = 100;
        var closed = false;
        // Subscribed before the window opens so that the closing cannot be missed. The offer must
        // already be the open window when it is noticed.
        after.Get<OrderWindowView>().CloseWindow += () => closed = true;

        after.Open<OrderWindowController>();
        after.Host.RunUntil(() => closed);

        Assert.IsType<IngredientOfferWindowController>(after.Window);
        Assert.True(after.Get<IngredientOfferWindowView>().IsRunning);
    }

    [Fact]
    public void TheBotGetsThroughEveryOfferWithNoConnection()
    {
        using var after = new AfterLevel(keys: 3);
        // Cut only now, because the AfterLevel constructor runs the game until a rewarded advert
        // is available.
        Outside.Web.IsOffline = true;

        after.Open<SellWindowController>();
        new Bot(after.Host, after.Game).PlayUntil(() => after.Window is GiftWindowController, withinSeconds: 60);

        Assert.Empty(after.Adverts);
        Assert.Equal(["3"], after.Reported(Events.ChestsMiniGame, Parameters.OpenChestsCouns));
    }

    [Fact]
    public void TheSettingsFillEveryCardAndChest()
    {
        using var after = new AfterLevel();
        var (offers, chests) = (after.Get<OfferSettings>(), after.Get<ChestsSettings>());
        var cards = after.Get<SellWindowView>().SellButtonsContainer.SellButtonViews.Length;

        Assert.True(offers.OfferPreset.Count >= cards);
        // Offers without coins do not count here: on the first level there must be a paying one
        // for each card.
        Assert.True(offers.FirstLevelPreset.Count(type => offers.GetOffer(type).CoinsCount > 0) >= cards);
        // The multiplier knows of one jackpot only.
        Assert.Single(offers.OfferPreset, offer => offer.IsJackpot);
        Assert.Equal(GameRemoteConfig.ChestCount, after.Get<ChestWindowView>().ChestItemViews.Length);
        Assert.NotNull(after.Shop.GetShopItem(chests.InventoryId, chests.FirstItemId));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void APlayerWhoDeclinesEveryAdvertEarnsAFirstCupWithinFiveLevels()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var profile = game.Get<BaseUserProfileModel>();
        var mostHeld = 0.0;
        // Keeps the highest balance ever held, so coins spent along the way do not lower the
        // result.
        profile.OnWalletUpdated += () => mostHeld = Math.Max(mostHeld, profile.GetCurrencyCount(Currencies.COINS));

        new Bot(host, game, BotStyle.Frugal).PlayLevels(5);

        Assert.InRange(mostHeld, game.Get<GameRemoteConfig>().CupPrices[0], double.MaxValue);
    }
}
