/*
 * Lets a bot play forty levels of a shared game and then compares what two observers noted. The
 * Ledger takes the place of the stats tracker and keeps a coin balance, while the Journal notes
 * windows, pages, quest claims and the cups and ingredients seen. All the checks come after play,
 * on the totals.
 */
using CorvaneCommon.UserProfile;
using Frostwhirl.Platform.Tracking;
using Frostwhirl.Testing.Bots;

namespace Frostwhirl.Tests.Game.Meta;

public sealed class BetweenLevelsTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void InFortyLevelsThePlayerMeetsEveryWindow_FindsWhatItBuysInPlay_AndIsPaidWhatItWasShown()
    {
        using var host = new HeadlessHost();
        var ledger = new Ledger();
        // Provided before StartGame, so that the game starts with the ledger as its tracker.
        host.World.Provide<IAppStatsTracker>(ledger);
        var game = host.StartGame(share: true);
        ledger.Open(game);
        var journal = new Journal(host, game);

        new Bot(host, game).PlayLevels(40);
        host.Run(2);

        // With no store the rating step passes straight to the lobby.
        string[] windows =
        [
            "OrderWindow",
            "IngredientOfferWindow",
            "SellWindow",
            "DaysSystemWindow",
            "ChestWindow",
            "LevelGiftWindow",
            "GiftWindow",
            "MainScreenWindow",
            "Shop",
            "IngredientsWindow",
            "DailyQuestWindow",
        ];
        // Except leaves the windows that were never met, so a failure names them.
        Assert.Empty(windows.Except(journal.Windows));
        Assert.True(journal.RatingsAsked > 0);
        Assert.Equal(["IngredientsWindow", "Shop"], journal.PagesTurnedTo.Keys.Order());
        Assert.NotEmpty(journal.CupsWorn);
        Assert.All(journal.CupsWorn, cup => Assert.True(cup.Value, cup.Key));
        // One bought in the last levels may not have been drawn yet.
        Assert.NotEmpty(journal.IngredientsOffered);
        Assert.All(
            [journal.QuestsFromToasts, journal.QuestsFromWindow, journal.ExtraRewards],
            claims => Assert.True(claims > 0)
        );
        // The balance built from tracked events must match the wallet itself.
        Assert.Equal(ledger.Balance, game.Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS));
    }
}
