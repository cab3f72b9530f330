/*
 * Runs the random player over five fixed seeds and expects no faults and all four desserts served
 * between them.
 */
using Frostwhirl.Testing.Monkeys;

namespace Frostwhirl.Tests.WholeGame;

/// <summary>A taste of what the workbench's "monkey" does at length.</summary>
[Trait("Speed", "Slow")]
public sealed class MonkeyTests
{
    [Fact]
    public void MistreatedAtRandom_TheGameLogsNoErrorAndCanStillBePlayed()
    {
        // ToList makes the runs once; without it, each query below would repeat them.
        var runs = Enumerable.Range(1, 5).Select(seed => new MonkeyRun(seed, minutes: 10)).ToList();

        Assert.Empty(runs.SelectMany(run => run.Faults));
        Assert.Equal(4, runs.SelectMany(run => run.DessertsServed).Distinct().Count());
    }
}
