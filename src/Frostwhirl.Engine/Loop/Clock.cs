namespace Frostwhirl.Engine;

/// <summary>The current world's time.</summary>
public static class Clock
{
    /// <summary>The length of one step, in seconds.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>Seconds of play since the world began; it stands still while the game is paused.</summary>
    public static double Time => World.Current.Time;

    public static DateTime UtcNow => World.Current.Options.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Options.WallClock.GetLocalNow().DateTime;
}
