/*
 * Converts a date to Unix milliseconds, cutting off the fraction instead of rounding it.
 */
namespace Integration.Analytics;

public static class UnixMillis
{
    /// <summary>Whole milliseconds since 1970.</summary>
    public static long NowUnixWithMillis(this DateTime time) =>
        (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
