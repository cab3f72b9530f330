/*
 * Times each host step while a bot plays, groups the times by the type of the current stage, and
 * fails on any error or when a stage's 99th percentile reaches the budget. Steps taken with no
 * stage are left out.
 */
using System.CommandLine;

namespace Frostwhirl.Workbench.Verbs;

public sealed class StageBenchmarkVerb()
    : BotVerb("bench-stages", "Lets the bot play with no window, and times the steps of each kind of stage.")
{
    private const double BudgetMilliseconds = 6;

    protected override Outcome Run(ParseResult given)
    {
        using var host = MakeHost(given);
        var bot = Start(host, given);
        var steps = new List<(string Stage, double Milliseconds)>();
        host.Stepped += time =>
        {
            if (bot.Stage is { } stage)
                steps.Add((stage.GetType().FullName!, Math.Round(time.TotalMilliseconds, 3)));
        };

        var errors = Play(bot, given).Errors.Count;
        var stages = steps
            .GroupBy(step => step.Stage, step => step.Milliseconds)
            .ToDictionary(stage => stage.Key, stage => Summary([.. stage.Order()]));
        return new(
            new { stages, errors },
            Ok: errors == 0 && stages.Values.All(stage => stage.P99 < BudgetMilliseconds)
        );
    }

    /// <summary>
    /// Expects ascending, non-empty input, which grouping ensures. For 200 steps it picks indexes
    /// 100, 198 and 199; up to 100 steps, P99 equals the longest.
    /// </summary>
    private static Timing Summary(double[] sorted) =>
        new(sorted.Length, sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100], sorted[^1]);

    /// <summary>In milliseconds.</summary>
    private sealed record Timing(int Steps, double Median, double P99, double Longest);
}
