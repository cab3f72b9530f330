namespace Game.Notifications;

/// <summary>Something that must hold, as the game goes to the background, for a reminder to be scheduled.</summary>
public abstract class NotificationCondition
{
    public abstract bool IsCanSendNotification(NotificationData reminder);
}

public sealed class FirstSessionCondition : NotificationCondition
{
    public static bool IsFirstSession() => NotificationStatistics.SessionsCount <= 1;

    public override bool IsCanSendNotification(NotificationData reminder) => IsFirstSession();
}

public sealed class FirstDailySessionCondition : NotificationCondition
{
    public static bool IsFirstDailySession() => NotificationStatistics.DailySessionsCount <= 1;

    public static bool IsNotificationWasDelivered(NotificationData reminder) =>
        NotificationStatistics.EnterSessionDateTime > reminder.ReceivedDate;

    public override bool IsCanSendNotification(NotificationData reminder) => IsFirstDailySession();
}

/// <summary>No level has been passed today.</summary>
public sealed class DidntPlayedCondition : NotificationCondition
{
    public static bool IsPlayerPlayingYet() => NotificationStatistics.PlayedGamesInSession > 0;

    public override bool IsCanSendNotification(NotificationData reminder) => !IsPlayerPlayingYet();
}

/// <summary>Drops a reminder that would fire between two times of day. Both ends are allowed.</summary>
public sealed class NightModeCondition(TimeOnly notSendingFrom, TimeOnly notSendingTo) : NotificationCondition
{
    public override bool IsCanSendNotification(NotificationData reminder)
    {
        var time = TimeOnly.FromDateTime(reminder.FireTimeData.GetFireTime());
        return time == notSendingFrom || !time.IsBetween(notSendingFrom, notSendingTo);
    }
}
