using static Game.Notifications.NotificationSystemConstants;

namespace Game.Notifications;

public static class NotificationSystemConstants
{
    public const int MAX_DAYS_IN_WEEK = 7;
}

/// <summary>Numbered like <see cref="DayOfWeek"/>.</summary>
public enum WeekDayType
{
    Sunday,
    Monday,
    Tuesday,
    Wednesday,
    Thursday,
    Friday,
    Saturday,
    AnyDay,
}

/// <summary>When a reminder fires: a while after it is scheduled, and then on to a weekday if it names one.</summary>
public readonly record struct FireTimeData(int Hours, int Minutes, WeekDayType Day = WeekDayType.AnyDay)
{
    public DateTime FireTime => GetFireTime();

    public DateTime GetFireTime()
    {
        var time = Clock.LocalNow + new TimeSpan(Hours, Minutes, 0);
        return Day == WeekDayType.AnyDay
            ? time
            : time.AddDays(((int)Day - (int)time.DayOfWeek + MAX_DAYS_IN_WEEK) % MAX_DAYS_IN_WEEK);
    }
}
