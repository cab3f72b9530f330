/*
 * Passes the reminders' settings to the current preferences and adds date-times, kept as text in
 * one culture-independent format. Both directions share Format, so after a change to it, texts
 * stored in the old form may no longer parse and would give the fallback.
 */
using System.Globalization;
using Frostwhirl.Engine.Storage;

namespace Game.Notifications;

/// <summary>The preferences as the reminders use them. A date-time is kept as text such as "2024.3.5.9.4.7".</summary>
public static class CustomPreferences
{
    private const string Format = "yyyy.M.d.H.m.s";

    public static int GetInt(string key) => Preferences.Current.GetInt(key);

    public static void SetInt(string key, int value) => Preferences.Current.SetInt(key, value);

    public static string GetString(string key) => Preferences.Current.GetString(key);

    public static void SetString(string key, string value) => Preferences.Current.SetString(key, value);

    public static bool GetBool(string key) => GetInt(key) != 0;

    public static void SetBool(string key, bool value) => Preferences.Current.SetBool(key, value);

    /// <summary>
    /// Fractions of a second are dropped, so a value reads back up to a second earlier than it was
    /// written.
    /// </summary>
    public static void SetDateTime(string key, DateTime value) =>
        SetString(key, value.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>
    /// Text that does not match Format gives the fallback, not an exception.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime fallback) =>
        DateTime.TryParseExact(
            GetString(key),
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var stored
        )
            ? stored
            : fallback;
}
