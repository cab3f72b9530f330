/*
 * Lets a bot play forty levels in a careful or a careless style and checks the wallet against a
 * ledger that stands in as the game's stats tracker.
 */
using CorvaneCommon.UserProfile;
using Frostwhirl.Platform.Tracking;
using Frostwhirl.Testing.Bots;
using Integration.Analytics;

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
        // The ledger has to be in the world before the game starts, so that the game finds it as
        // its tracker.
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
        // What is left names each source that never moved a coin, so a balance that agrees because
        // a feature went unused still fails.
        Assert.Empty(sources.Except(ledger.Entries.Where(entry => entry.Coins != 0).Select(entry => entry.Source)));
    }
}
