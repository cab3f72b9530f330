/*
 * Works out how fast the arrow swings from the levels passed, for the view to draw, and later
 * finds the band that a stop value falls in.
 */
using Core.Data;
using Game.Stages;

namespace UI.Pendulum;

/// <param name="CurrentSpeed">The seconds of one swing.</param>
public readonly record struct PendulumWindowData(IReadOnlyList<PendulumSettings> PendulumDatas, float CurrentSpeed);

public sealed class PendulumModel(PendulumConfig config, DataContainer dataContainer)
{
    public PendulumWindowData Data() => new(config.Data, GetCurrentSpeed());

    public float GetCurrentSpeed()
    {
        // Whole division, so only full groups of levels count: with a delay of 3, 7 levels make 2
        // steps. The delay must not be zero.
        var steps = dataContainer.GetData<LevelData>().PendulumLevelsPassed / config.IncreaseSpeedLevelDelay;
        return config.StartMoveDuration - config.SpeedIncreasePercent * Math.Min(steps, config.MaxIncreaseSteps);
    }

    /// <summary>A value in no band, such as the exact centre, is good.</summary>
    public PendulumResult ResultOf(float stopValue) =>
        config
            .Data.FirstOrDefault(
                band => band.FillPercentFrom <= stopValue && stopValue < band.FillPercentTo,
                new(PendulumResult.Good, 0, 0)
            )
            .Type;
}
