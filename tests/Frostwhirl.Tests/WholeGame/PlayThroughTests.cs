/*
 * Lets the bot play the real scenes and checks scores, repeatability, the windows and purchases of
 * a long game, and steady use of memory. Play is the common path for the first two: it starts a
 * host, attaches a PlayRecord, lets the bot play and returns the record with its hash. The long
 * game listens to signals while it runs and judges the collected sets at the end. The memory test
 * reads a JSON report from a separate process instead.
 */
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Testing.Bots;
using Frostwhirl.Testing.Monkeys;
using Frostwhirl.Tests.Desktop;
using Game.Ingredients;
using Game.Levels;
using Game.Orders;
using Game.Signals;
using Newtonsoft.Json.Linq;
using Shop.Data;

namespace Frostwhirl.Tests.WholeGame;

/// <summary>The bot plays the real scenes from a fresh data folder.</summary>
[Trait("Speed", "Slow")]
public sealed class PlayThroughTests
{
    private const int Desserts = 4;

    [Fact]
    public void APerfectPlayerScoresAHundredOnEveryDessert_AndASloppyOneLess()
    {
        var (perfect, _) = Play(BotStyle.Perfect, levels: 12);
        var (sloppy, _) = Play(BotStyle.Sloppy, levels: 12);

        Assert.Equal(Desserts, perfect.Kinds.Distinct().Count());
        Assert.Equal(Enumerable.Repeat(100, 12), perfect.Match);
        // Kinds and Match run in parallel, one entry a level. Each of the four desserts must have
        // been spoilt at least once, or a score that ignores mistakes in one of them would go
        // unnoticed.
        var spoilt = sloppy.Kinds.Where((_, level) => sloppy.Match[level] < 100);
        Assert.Equal(Desserts, spoilt.Distinct().Count());
    }

    [Fact]
    public void TheSameSeedGivesTheSameRun_AndAnotherSeedAnother()
    {
        // Seed 8 runs between the two runs of seed 7, so anything that a run leaves behind in the
        // process would show as a difference.
        var hashes = ((int[])[7, 8, 7]).Select(seed => Play(BotStyle.Sloppy, levels: 8, seed).Hash).ToList();

        Assert.Equal(hashes[0], hashes[2]);
        Assert.NotEqual(hashes[0], hashes[1]);
    }

    [Fact]
    public void FortyLevelsGoThroughEveryWindow_AndWhatIsBoughtTurnsUpInTheKitchen()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var bot = new Bot(host, game);
        HashSet<string> windows = [],
            noticed = [],
            candidates = [],
            cupsServed = [];
        // The referee gets the same set that the checks below read, so windows it meets during
        // play end up there. Like the handlers below, it has to be in place before the bot plays.
        var referee = new Referee(host, game, windows, []);
        bot.Noticed += name => noticed.Add(name);
        game.Get<SignalBus>()
            .Subscribe<LevelStartSignal>(() =>
            {
                var order = game.Get<OrderGenerationService>().CurrentData;
                candidates.UnionWith(order.Ingredients.Values.SelectMany(choice => choice).Select(item => item.ItemId));
                if (order.LevelType != LevelType.IceCream)
                    return;

                var cup = game.Get<ShopDataProvider>().GetEquippedItem(InventoryIds.Cups);
                // The equipped cup must be worn both by the dessert in the level and by the one in
                // the order.
                Assert.Equal(cup, CupOf(game.Get<LevelController>().LevelView!));
                Assert.Equal(cup, CupOf(host.World.Scenes.All<IcecreamOrderView>().Single()));
                cupsServed.Add(cup);
            });

        bot.PlayLevels(40);

        Assert.Empty(host.Errors);
        // Windows that the referee knows but did not see opened, apart from three that may stay
        // closed in this run.
        Assert.Empty(referee.Windows.Except(windows).Except(["Consent", "PrivacySettings", "NoAds"]));
        // The first argument is the subset that must be there; other things noticed do no harm.
        Assert.Superset(new HashSet<string> { "shop-bought", "shop-cup-2", "ingredient-offer-bought" }, noticed);
        Assert.True(cupsServed.Count > 1);
        var forSale = game.Get<UnlockIngredientsConfig>().GetData<UnlockByOfferData>()!.GetShopItems();
        // One ingredient sold by offer among the choices of some order is enough to show that
        // purchases reach the kitchen.
        Assert.Contains(forSale, item => candidates.Contains(item.ID));

        static string CupOf(Component dessert) =>
            dessert
                .Object.AllBelow<SkinHolder>()
                .Single(holder => holder.InventoryId == InventoryIds.Cups)
                .CurrentSkin!.Name;
    }

    // In a process of its own, since the heap of this one is shared with every other test.
    [Fact]
    public void NothingPilesUpOverTwoHundredLevels()
    {
        using var workbench = new RunningProgram(
            "Frostwhirl.Workbench",
            ["play", "--levels", "200"],
            hasDisplay: false
        );
        // The output is read to its end before the wait, since a process blocked on a full pipe
        // would not exit.
        var report = JObject.Parse(workbench.ReadOutput());
        Assert.Equal(0, workbench.WaitForExit());

        // Desserts differ in what they need, so it is the least of many lobbies that has to stay level.
        Assert.InRange(Growth(Series("objects").Zip(Series("pooled"), (all, pooled) => all - pooled)), -25, 25);
        Assert.InRange(Growth(Series("tweens")), -2, 2);
        Assert.Equal(0, Growth(Series("bodies")));
        Assert.InRange(Growth(Series("heap_mb")), -2, 2);
        // The pools still gain a few rare ingredients, but far fewer than in the first half.
        Assert.InRange(Growth(Series("pooled")), 0, Series("pooled")[100] / 4);

        double[] Series(string name) => report[name]!.ToObject<double[]>()!;

        // Compares the least value of the last quarter with that of the third, so growth while the
        // game warms up does not count. With 200 values the quarters have 50 each, and minima of
        // 10, 14, 15 and 16 give 1.
        static double Growth(IEnumerable<double> series)
        {
            var quarters = series.Chunk(series.Count() / 4).Select(quarter => quarter.Min()).ToList();
            return quarters[3] - quarters[2];
        }
    }

    private static (PlayRecord Record, string Hash) Play(BotStyle style, int levels, long seed = 1)
    {
        using var host = new HeadlessHost(seed);
        var game = host.StartGame();
        var record = new PlayRecord(host, game);
        // The seed goes to the host as well as the bot, since chance in either would change the
        // hash.
        new Bot(host, game, style, seed).PlayLevels(levels);
        Assert.Empty(record.Errors);
        return (record, record.Hash());
    }
}
