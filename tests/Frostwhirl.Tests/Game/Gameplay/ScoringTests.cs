/*
 * Checks how stage results become an order's percentage, and how the pendulum's speed follows the
 * number of levels passed. The scoring tests call OrderMatchConfig directly; the pendulum test
 * runs its controller in a started game.
 */
using Core.Data;
using Game.Orders;
using Game.Stages;
using UI.Pendulum;
using static Game.Stages.PendulumResult;

namespace Frostwhirl.Tests.Game.Gameplay;

public class ScoringTests
{
    /// <summary>
    /// Each category is worth start / categories; Bad costs that share and Medium half. With two
    /// categories, two Mediums cost 25 each and leave 50, while three Bads would cost 150 and stop
    /// at 0. Halves round to the even number: 72.5 to 72, 73.5 to 74.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 100, Good, Good, Good)]
    [InlineData(100, 2, 50, Medium, Medium)]
    [InlineData(100, 2, 0, Bad, Bad, Bad)]
    [InlineData(72.5f, 1, 72, Good)]
    [InlineData(73.5f, 1, 74, Good)]
    [InlineData(100, 0, 0, Medium)]
    public void EachMistakeCostsItsShareOfTheOrder(
        float start,
        int categories,
        int percent,
        params PendulumResult[] results
    )
    {
        using var host = new HeadlessHost();
        Assert.Equal(percent, new OrderMatchConfig(start, 0, 0).PercentOf(results, categories));
    }

    [Fact]
    public void DeductionsVaryBothWaysWithinTheirRange()
    {
        using var host = new HeadlessHost();
        var percents = Enumerable
            .Range(0, 200)
            .Select(_ => new OrderMatchConfig(100, 1, 5).PercentOf([Good, Medium, Bad], 3))
            .ToList();
        // Without variation the result is 50. Two mistakes varying by up to 5 each keep it within
        // 40 to 60, and 200 draws should come near both ends.
        Assert.InRange(percents.Min(), 40, 45);
        Assert.InRange(percents.Max(), 55, 60);
    }

    [Theory]
    [InlineData(0, 1.4f)]
    [InlineData(4, 1.3f)]
    [InlineData(500, 0.9f)]
    public void ThePendulumSwingsAtTheCurrentSpeedEachTimeItShows(int levelsPassed, float seconds)
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var pendulum = game.Get<PendulumController>();
        pendulum.TryShow();
        pendulum.Stop();
        // Stopped before any time has run, the arrow has not left the edge, which counts as Bad.
        Assert.Equal(Bad, pendulum.GetResult());

        // Changed between two showings, so the second must read the speed anew.
        game.Record<LevelData>().PendulumLevelsPassed = levelsPassed;
        pendulum.TryShow();
        host.Run(seconds * 2);
        // A second pick leaves the swing running.
        pendulum.TryShow();
        // Two whole swings and then half of another bring the arrow to the middle, where the
        // percentage is close to 1.
        host.Run(seconds / 2);
        pendulum.Stop();

        Assert.InRange(game.Get<PendulumView>().ArrowView.ResultPercent, 0.93f, 1);
        Assert.Equal(Good, pendulum.GetResult());
    }
}
