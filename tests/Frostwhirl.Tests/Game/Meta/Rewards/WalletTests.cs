using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using DailyQuests;
using DaysSystem;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Tracking;
using Frostwhirl.Testing.Bots;
using Game.Offer;
using Game.Signals;
using Integration.Analytics;
using Integration.Remote;
using Shop.Data;
using UI.Chests;
using UI.Windows.IngredientOffer;
using UI.Windows.LevelGift;
using UI.Windows.Sell;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class WalletTests
{
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(BotStyle.Perfect)]
    [InlineData(BotStyle.Sloppy)]
    public void OverFortyLevelsTheWalletHoldsWhatWasGrantedLessWhatWasSpent(BotStyle style)
    {
        using var host = new HeadlessHost();
        var ledger = new Ledger();
        host.World.Provide<IAppStatsTracker>(ledger);
        var game = host.StartGame(share: true);
        ledger.Open(game);

        new Bot(host, game, style).PlayLevels(40);
        host.Run(5);

        Assert.Equal(ledger.Balance, game.Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS));
        string[] sources =
        [
            Events.SaleRollsMiniGame,
            Events.ChestsMiniGame,
            Events.OpenGiftBox,
            Events.DailyQuestReward,
            Events.BuyInShop,
            Events.BuyIngredient,
        ];
        Assert.Empty(sources.Except(ledger.Entries.Where(entry => entry.Coins != 0).Select(entry => entry.Source)));
    }
}
