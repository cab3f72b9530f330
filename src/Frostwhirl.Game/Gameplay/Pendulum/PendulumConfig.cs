using Game.Stages;

namespace UI.Pendulum;

/// <summary>The stop values that give a result, on a scale from 0 at the edge to 1 at the centre.</summary>
public readonly record struct PendulumSettings(PendulumResult Type, float FillPercentFrom, float FillPercentTo);

public sealed class PendulumConfig
{
    public const string ResourcePath = "Settings/PendulumConfig";

    /// <summary>The result bands, searched in order.</summary>
    public required IReadOnlyList<PendulumSettings> Data { get; init; }

    /// <summary>The seconds of one swing before any speed-up.</summary>
    public float StartMoveDuration { get; init; }

    public int MaxIncreaseSteps { get; init; } = 5;

    /// <summary>How many passed levels bring one speed-up.</summary>
    public int IncreaseSpeedLevelDelay { get; init; } = 1;

    /// <summary>The seconds that each speed-up takes off a swing.</summary>
    public float SpeedIncreasePercent { get; init; }
}
