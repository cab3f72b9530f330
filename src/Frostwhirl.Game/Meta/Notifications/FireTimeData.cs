namespace Game.Notifications;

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
    private const int DaysInWeek = 7;

    public DateTime FireTime => GetFireTime();

    public DateTime GetFireTime()
    {
        var time = Clock.LocalNow + new TimeSpan(Hours, Minutes, 0);
        return Day == WeekDayType.AnyDay
            ? time
            : time.AddDays(((int)Day - (int)time.DayOfWeek + DaysInWeek) % DaysInWeek);
    }
}
