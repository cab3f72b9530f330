/*
 * Plays levels with a bot on a windowless host and builds one report on the run's progress,
 * spending, memory and speed. The ledger goes into the world before the bot starts, while the
 * journal, the progress log and the heap weighing need the started game, so they attach between
 * Start and Play. The report is put together last from what these observers gathered, and it
 * counts as a success only when the record holds no errors.
 */
using System.CommandLine;
using System.Diagnostics;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Tracking;
using Frostwhirl.Testing.Bots;
using Game.Signals;
using Shop.Data;

namespace Frostwhirl.Workbench.Verbs;

public sealed class PlayVerb() : BotVerb("play", "Lets the bot play levels, with no window.")
{
    // Weighing the heap takes a full collection.
    private const int LevelsBetweenWeighings = 10;

    protected override Outcome PlayGame(ParseResult given)
    {
        // Started before the host is made, so the speedup also pays for set-up and forced
        // collections: 600 world seconds in 20 real ones give 30.
        var watch = Stopwatch.StartNew();
        using var host = MakeHost(given);
        // The game reports each deed to the books, which note what the player was shown to gain or spend.
        var ledger = new Ledger();
        host.World.Provide<IAppStatsTracker>(ledger);
        var bot = Start(host, given, share: true);
        ledger.Open(bot.Game);
        var journal = new Journal(host, bot.Game);
        var progress = new ProgressLog(bot);
        List<double> heap = [];
        bot.Game.Get<SignalBus>()
            .Subscribe<LevelStartSignal>(() =>
            {
                // Levels count from 0 here, so the weighings fall on the 1st, 11th and 21st
                // levels.
                if (bot.Level % LevelsBetweenWeighings == 0)
                    heap.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
            });
        var record = Play(bot, given);
        // This is the log's own list, not a copy, so an interstitial shown during the two seconds
        // below is still reported.
        var shown = progress.Interstitials;
        // Coins still in flight reach the wallet.
        host.Run(2);
        // The longest wait stops at the levels played, so a run of 25 is not charged for levels up
        // to 40. Each interstitial is paired with the next: times 100, 190 and 250 give gaps of 90
        // and 60, hence 60. With fewer than two there is no pair, and the result is 0 instead of
        // an exception.
        return new(
            new
            {
                levels = record.Match.Count,
                kinds = record.Kinds.CountBy(kind => kind.ToString()).ToDictionary(),
                match = record.Match,
                coins = record.Coins,
                books = ledger.Balance,
                windows = journal.Windows,
                pages_turned_to = journal.PagesTurnedTo.ToDictionary(pages => pages.Key, pages => pages.Value.Count),
                cups_bought = journal.CupsBought,
                cups_worn = journal.CupsWorn,
                ingredients_bought = journal.IngredientsBought,
                ingredients_offered = journal.IngredientsOffered,
                ratings_asked = journal.RatingsAsked,
                quests_claimed = new
                {
                    toast = journal.QuestsFromToasts,
                    window = journal.QuestsFromWindow,
                    extra = journal.ExtraRewards,
                },
                errors = record.Errors.Count,
                objects = record.Censuses.Select(census => census.Objects),
                pooled = record.Censuses.Select(census => census.Pooled),
                tweens = record.Censuses.Select(census => census.Tweens),
                bodies = record.Censuses.Select(census => census.Bodies),
                heap_mb = heap,
                coins_before_level = progress.CoinsBeforeEachLevel,
                first_cup_after_level = progress.FirstOpened(InventoryIds.Cups),
                opened_after_level = progress.Openings.Select(opening => opening.Level),
                longest_wait_in_first_40 = progress.LongestWait(Math.Min(40, record.Match.Count)),
                interstitial_levels = shown.Select(advert => advert.Level),
                shortest_interstitial_gap_s = shown
                    .Zip(shown.Skip(1), (a, b) => b.Time - a.Time)
                    .DefaultIfEmpty()
                    .Min(),
                speedup = Math.Round(host.World.Time / watch.Elapsed.TotalSeconds, 1),
                hash = record.Hash(),
            },
            Ok: record.Errors.Count == 0
        );
    }
}
