/*
 * Reads and writes the play counts and one flag straight through CustomPreferences, while the
 * times of entering and leaving live on a Session object taken from World.Current. No value is
 * cached here, so a getter sees the latest write made under the same key.
 */
namespace Game.Notifications;

/// <summary>The play statistics that decide whether a reminder is due. The counts outlive the run.</summary>
public static class NotificationStatistics
{
    public static int SessionsCount
    {
        get => CustomPreferences.GetInt("NS_sessions_count");
        set => CustomPreferences.SetInt("NS_sessions_count", value);
    }

    public static int DailySessionsCount
    {
        get => CustomPreferences.GetInt("NS_daily_sessions_count");
        set => CustomPreferences.SetInt("NS_daily_sessions_count", value);
    }

    /// <summary>
    /// Stored like the other counts, so it carries over into the next session until a caller sets
    /// it back.
    /// </summary>
    public static int PlayedGamesInSession
    {
        get => CustomPreferences.GetInt("NS_played_games_in_session");
        set => CustomPreferences.SetInt("NS_played_games_in_session", value);
    }

    public static bool IsAllowStatusChecked
    {
        get => CustomPreferences.GetBool("NS_is_allow_status_checked");
        set => CustomPreferences.SetBool("NS_is_allow_status_checked", value);
    }

    public static DateTime EnterSessionDateTime
    {
        get => World.Current.Get<Session>().Entered;
        set => World.Current.Get<Session>().Entered = value;
    }

    public static DateTime LeaveSessionDateTime
    {
        get => World.Current.Get<Session>().Left;
        set => World.Current.Get<Session>().Left = value;
    }

    public static DateTime GetDateTime(string key, DateTime fallback) => CustomPreferences.GetDateTime(key, fallback);

    public static void SetDateTime(string key, DateTime value) => CustomPreferences.SetDateTime(key, value);

    /// <summary>
    /// Both times start as default(DateTime), the first instant of year 1, until a setter above
    /// replaces them.
    /// </summary>
    private sealed class Session
    {
        public DateTime Entered { get; set; }
        public DateTime Left { get; set; }
    }
}
