namespace Frostwhirl.Engine;

/// <summary>Turns real time into a whole number of fixed steps, carrying the remainder over.</summary>
public sealed class StepPacer
{
    /// <summary>The most real time, in seconds, that one frame makes up for.</summary>
    public const double LongestCatchUp = 0.25;

    // A step may run this early, so that a display in time with the steps does not jitter between none and two.
    private const double Lead = 0.25;

    private double _owed;

    public int StepsFor(double elapsedSeconds, int stepsPerSecond)
    {
        _owed += Math.Min(elapsedSeconds, LongestCatchUp) * stepsPerSecond;
        var steps = _owed < 1 - Lead ? 0 : Math.Max(1, (int)_owed);
        _owed -= steps;
        return steps;
    }
}
