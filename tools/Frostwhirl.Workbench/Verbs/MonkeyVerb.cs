/*
 * Makes a MonkeyRun for each seed in a consecutive range, several side by side, and sums them up
 * in one report. The workers gather their runs in a ConcurrentBag, which is read only after
 * Parallel.ForEach has returned. One failed run is enough to fail the verb.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Frostwhirl.Testing.Monkeys;

namespace Frostwhirl.Workbench.Verbs;

public sealed class MonkeyVerb()
    : Verb("monkey", "Mistreats the game at random, with no window, and checks that it plays on.")
{
    private readonly Option<int> _seeds = new("--seeds") { DefaultValueFactory = _ => 8 };
    private readonly Option<int> _firstSeed = new("--first-seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<double> _minutes = new("--minutes")
    {
        Description = "Of game time, for each seed.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int> _threads = new("--threads")
    {
        Description = "How many seeds run side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    protected override IEnumerable<Symbol> Inputs => [_seeds, _minutes, _firstSeed, _threads];

    protected override Outcome Run(ParseResult given)
    {
        var watch = Stopwatch.StartNew();
        var seeds = Enumerable.Range(given.GetValue(_firstSeed), given.GetValue(_seeds));
        var runs = new ConcurrentBag<MonkeyRun>();
        // Without buffering, each worker takes one seed at a time. Taken in chunks, seeds could
        // wait behind a long run while other workers had nothing to do.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(_threads) },
            seed => runs.Add(PrintFaults(new MonkeyRun(seed, given.GetValue(_minutes))))
        );

        // The bag keeps no useful order, so the failing seeds are sorted. A missed window is one
        // that some run lists and no run saw.
        return new(
            new
            {
                runs = runs.Count,
                errors = runs.Sum(run => run.Errors.Count),
                stuck = runs.Count(run => run.Stuck is not null),
                failing_seeds = runs.Where(run => run.HasFailed).Select(run => run.Seed).Order(),
                levels = runs.Sum(run => run.Levels),
                launches = runs.Sum(run => run.Launches),
                desserts = RunsThatReached(run => run.DessertsServed),
                windows = RunsThatReached(run => run.WindowsSeen),
                windows_missed = runs.SelectMany(run => run.Windows).Except(runs.SelectMany(run => run.WindowsSeen)),
                seconds = Math.Round(watch.Elapsed.TotalSeconds),
            },
            Ok: !runs.Any(run => run.HasFailed)
        );

        // Counts how often a name turns up over all the runs, which is a number of runs as long as
        // each yields a name once.
        SortedDictionary<string, int> RunsThatReached(Func<MonkeyRun, IEnumerable<string>> names) =>
            new(runs.SelectMany(names).CountBy(name => name).ToDictionary());
    }

    private static MonkeyRun PrintFaults(MonkeyRun run)
    {
        // Called on the worker for each run, so faults are printed without waiting for the other
        // seeds.
        foreach (var fault in run.Faults)
            Console.Error.WriteLine(fault);
        return run;
    }
}
