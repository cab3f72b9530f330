using Frostwhirl.Engine.Storage;

namespace Game.Notifications;

/// <summary>The play statistics that decide whether a reminder is due. The counts outlive the run.</summary>
public static class NotificationStatistics
{
    public static int SessionsCount
    {
        get => Preferences.Current.GetInt("NS_sessions_count");
        set => Preferences.Current.SetInt("NS_sessions_count", value);
    }

    public static int DailySessionsCount
    {
        get => Preferences.Current.GetInt("NS_daily_sessions_count");
        set => Preferences.Current.SetInt("NS_daily_sessions_count", value);
    }

    public static int PlayedGamesInSession
    {
        get => Preferences.Current.GetInt("NS_played_games_in_session");
        set => Preferences.Current.SetInt("NS_played_games_in_session", value);
    }

    public static bool IsAllowStatusChecked
    {
        get => Preferences.Current.GetBool("NS_is_allow_status_checked");
        set => Preferences.Current.SetBool("NS_is_allow_status_checked", value);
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

    private sealed class Session
    {
        public DateTime Entered { get; set; }
        public DateTime Left { get; set; }
    }
}
