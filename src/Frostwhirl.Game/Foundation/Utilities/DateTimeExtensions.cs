using System.Globalization;

namespace Core.Utilities;

public static class DateTimeExtensions
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>Whole seconds since 1970. No time zone is applied: the caller chooses local or universal time.</summary>
    public static int ToUnixTime(this DateTime dateTime) => (int)(dateTime - Epoch).TotalSeconds;

    public static DateTime FromUnixTime(this int seconds) => Epoch.AddSeconds(seconds);

    /// <summary>A duration such as 01:01:01, without its whole days or its sign.</summary>
    public static string ToHhMmSs(this int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
