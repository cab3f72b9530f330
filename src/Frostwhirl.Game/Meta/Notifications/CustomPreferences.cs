using System.Globalization;
using Frostwhirl.Engine.Storage;

namespace Game.Notifications;

/// <summary>Date-times in the preferences, as text such as "2024.3.5.9.4.7".</summary>
public static class CustomPreferences
{
    private const string Format = "yyyy.M.d.H.m.s";

    public static void SetDateTime(string key, DateTime value) =>
        Preferences.Current.SetString(key, value.ToString(Format, CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key, DateTime fallback) =>
        DateTime.TryParseExact(
            Preferences.Current.GetString(key),
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var stored
        )
            ? stored
            : fallback;
}
