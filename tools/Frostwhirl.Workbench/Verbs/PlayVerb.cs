using System.CommandLine;
using System.Diagnostics;

namespace Frostwhirl.Workbench.Verbs;

public sealed class PlayVerb() : BotVerb("play", "Lets the bot play levels, with no window.")
{
    protected override Outcome Run(ParseResult given)
    {
        var watch = Stopwatch.StartNew();
        using var host = MakeHost(given);
        var record = Play(Start(host, given), given);
        return new(
            new
            {
                levels = record.Match.Count,
                kinds = record.Kinds.CountBy(kind => kind.ToString()).ToDictionary(),
                match = record.Match,
                coins = record.Coins,
                errors = record.Errors.Count,
                objects = record.Objects,
                speedup = Math.Round(host.World.Time / watch.Elapsed.TotalSeconds, 1),
                hash = record.Hash(),
            },
            Ok: record.Errors.Count == 0
        );
    }
}
