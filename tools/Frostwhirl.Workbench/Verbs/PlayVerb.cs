using System.CommandLine;
using System.Diagnostics;
using Frostwhirl.Engine.Injection;
using Game.Signals;

namespace Frostwhirl.Workbench.Verbs;

public sealed class PlayVerb() : BotVerb("play", "Lets the bot play levels, with no window.")
{
    // Weighing the heap takes a full collection.
    private const int LevelsBetweenWeighings = 10;

    protected override Outcome Run(ParseResult given)
    {
        var watch = Stopwatch.StartNew();
        using var host = MakeHost(given);
        var bot = Start(host, given);
        List<double> heap = [];
        bot.Game.Get<SignalBus>()
            .Subscribe<LevelStartSignal>(() =>
            {
                if (bot.Level % LevelsBetweenWeighings == 0)
                    heap.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
            });
        var record = Play(bot, given);
        return new(
            new
            {
                levels = record.Match.Count,
                kinds = record.Kinds.CountBy(kind => kind.ToString()).ToDictionary(),
                match = record.Match,
                coins = record.Coins,
                errors = record.Errors.Count,
                objects = record.Censuses.Select(census => census.Objects),
                pooled = record.Censuses.Select(census => census.Pooled),
                tweens = record.Censuses.Select(census => census.Tweens),
                bodies = record.Censuses.Select(census => census.Bodies),
                heap_mb = heap,
                speedup = Math.Round(host.World.Time / watch.Elapsed.TotalSeconds, 1),
                hash = record.Hash(),
            },
            Ok: record.Errors.Count == 0
        );
    }
}
