using Frostwhirl.Platform;
using static Game.Notifications.NotificationStatistics;

namespace Game.Notifications;

/// <param name="EndSessionTimer">Minutes in the background after which coming back is a new session.</param>
public sealed record NotificationConfig(int EndSessionTimer = 5);

/// <summary>Schedules the reminders as the game goes to the background, cancels them on its return, and counts sessions.</summary>
public sealed class NotificationManager : Component, IPauseListener
{
    private const string LAST_PLAYED_DATE_KEY = "NS_last_played_date";

    private NotificationLogic _logic = null!;

    public NotificationConfig Config { get; init; } = new();
    public required IReadOnlyList<NotificationData> Notifications { get; init; }

    void IPauseListener.OnPauseChanged(bool paused)
    {
        if (paused)
            Leave();
        else
            Enter();
    }

    protected override void OnCreate()
    {
        _logic = new AndroidNotificationLogic(Outside.Notifications);
        _logic.RegisterNotificationChannel();
        // A window that has just opened reports no return from the background, yet a session has begun.
        Enter();
    }

    private void Leave()
    {
        LeaveSessionDateTime = Clock.LocalNow;
        SetupNotifications();
    }

    private void SetupNotifications()
    {
        foreach (var reminder in Notifications.Where(reminder => reminder.IsCanSendNotification()))
        {
            _logic.SetupNotification(reminder);
            reminder.ReceivedDate = reminder.FireTimeData.FireTime;
        }
    }

    private void Enter()
    {
        _logic.CancelAllLocalNotifications();
        if ((Clock.LocalNow - LeaveSessionDateTime).TotalMinutes < Config.EndSessionTimer)
            return;

        HandleStatistics();
        _logic.CheckIfOpenFromNotification();
    }

    private static void HandleStatistics()
    {
        var now = EnterSessionDateTime = Clock.LocalNow;
        var lastPlayed = GetDateTime(LAST_PLAYED_DATE_KEY, DateTime.MinValue);
        if ((now.Month, now.Day) != (lastPlayed.Month, lastPlayed.Day))
        {
            SetDateTime(LAST_PLAYED_DATE_KEY, now);
            DailySessionsCount = PlayedGamesInSession = 0;
        }

        DailySessionsCount++;
        SessionsCount++;
    }
}
