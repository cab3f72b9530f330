/*
 * Turns a DateTime into a Unix timestamp by subtracting ticks; the Kind is ignored, so callers
 * must pass UTC.
 */
namespace Integration.Scripts.Analytics;

public static class DateTimeExtensions
{
    /// <summary>Whole milliseconds since 1970.</summary>
    public static long NowUnixWithMillis(this DateTime time) =>
        (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
