/*
 * Checks when reminders are sent, held back or cancelled, by moving the headless host's wall clock
 * instead of waiting. Pausing the world stands for minimising the game. StayAway plays one absence
 * and then reads the log through Reminded, which picks out the reminder titles. The condition and
 * fire-time tests leave that path out and ask the notification types directly, while the last test
 * sends reminders over a private bus.
 */
using Frostwhirl.Platform.Notifications;
using Frostwhirl.Tests.Platform;
using Game.Notifications;
using static Game.Notifications.NotificationStatistics;

namespace Frostwhirl.Tests.Game.Meta;

public class ReminderTests
{
    [Fact]
    public void Reminders_come_while_minimised_if_their_conditions_hold_and_a_return_cancels_them()
    {
        using var host = new HeadlessHost();
        host.StartGame();

        // Four minutes bring no reminder and do not count as a new session, so both counters stay
        // at 1.
        Assert.Empty(StayAway(host, minutes: 4));
        Assert.Equal((1, 1), (SessionsCount, DailySessionsCount));
        // StayAway emptied the log, so a reminder found an hour after the return would be one that
        // the return had failed to cancel.
        host.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.Empty(Reminded(host));

        Assert.Equal(["A customer is waiting", "The café misses you"], StayAway(host, minutes: 200));
        Assert.Equal((2, 2), (SessionsCount, DailySessionsCount));

        PlayedGamesInSession = 2;
        // A full day restarts the daily count at 1 and clears the played games, while the total of
        // sessions goes on to 3.
        Assert.Equal(["A sweet new day"], StayAway(host, minutes: 24 * 60));
        Assert.Equal((3, 1, 0), (SessionsCount, DailySessionsCount, PlayedGamesInSession));

        PlayedGamesInSession = 1;
        Assert.Empty(StayAway(host, minutes: 200));
    }

    /// <summary>
    /// Both ends of the night are open: a reminder at exactly 22:00 or 08:00 is still sent, one at
    /// 07:59 is not. The first rows cross midnight, the last two do not.
    /// </summary>
    [Theory]
    [InlineData("22:00", "08:00", "23:30", false)]
    [InlineData("22:00", "08:00", "07:59", false)]
    [InlineData("22:00", "08:00", "22:00", true)]
    [InlineData("22:00", "08:00", "08:00", true)]
    [InlineData("01:00", "06:00", "03:00", false)]
    [InlineData("01:00", "06:00", "23:00", true)]
    public void A_reminder_that_would_fire_within_the_night_is_dropped(
        string from,
        string to,
        string fires,
        bool isSent
    )
    {
        using var host = new HeadlessHost();
        // Subtracting two TimeOnly values wraps round midnight, so the wait is never negative:
        // from 12:00 to 07:59 it is 19 hours 59 minutes.
        var wait = TimeOnly.Parse(fires) - TimeOnly.FromDateTime(Clock.LocalNow);
        var reminder = new DefaultNotificationData("", "")
        {
            Name = "Test",
            FireTimeData = new(wait.Hours, wait.Minutes),
            Conditions = [new NightModeCondition(TimeOnly.Parse(from), TimeOnly.Parse(to))],
        };

        Assert.Equal(isSent, reminder.IsCanSendNotification());
    }

    /// <summary>
    /// Thirteen hours after noon is 01:00 on Sunday the 2nd, so a Saturday reminder has to move on
    /// to the 8th. One hour after noon is still Saturday the 1st and stays.
    /// </summary>
    [Theory]
    [InlineData(1, WeekDayType.Saturday, 1)]
    [InlineData(13, WeekDayType.Saturday, 8)]
    [InlineData(1, WeekDayType.Monday, 3)]
    [InlineData(13, WeekDayType.AnyDay, 2)]
    public void From_noon_on_Saturday_the_first_a_reminder_moves_on_to_its_weekday(int hours, WeekDayType day, int date)
    {
        using var host = new HeadlessHost();

        Assert.Equal(date, new FireTimeData(hours, 0, day).GetFireTime().Day);
    }

    [BusFact]
    public void A_reminder_reaches_the_desktop_while_the_world_stands_still_and_the_log_if_nobody_takes_it()
    {
        using var bus = new PrivateBus();
        using var host = new HeadlessHost();
        host.World.Provide(new DesktopNotifier(bus.Address, "Frostwhirl"));
        host.StartGame();
        using var logged = new ManualResetEventSlim();
        // Subscribed after the start, so entries written while the game starts cannot set the
        // event.
        host.World.Logged += _ => logged.Set();
        host.World.SetPaused(true);

        host.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.True(logged.Wait(PrivateBus.Patience));

        bus.StartNotificationService();
        host.WallClock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(
            ("Frostwhirl", "The café misses you!", "New flavours are only a few orders away."),
            bus.NextNotification()
        );
        // The log holds the reminder from before the service started and not the one the bus took.
        Assert.Equal(["A customer is waiting"], Reminded(host));
    }

    private static List<string> StayAway(HeadlessHost host, int minutes)
    {
        host.Log.Clear();
        host.World.SetPaused(true);
        // Time has to pass between the pause and the resume, because the return cancels what is
        // still pending.
        host.WallClock.Advance(TimeSpan.FromMinutes(minutes));
        host.World.SetPaused(false);
        return Reminded(host);
    }

    /// <summary>
    /// "Reminder: A customer is waiting!" splits into "Reminder" and "A customer is waiting", and
    /// the second part is returned. Text after the first exclamation mark is left out.
    /// </summary>
    private static List<string> Reminded(HeadlessHost host) =>
        [
            .. host
                .Log.Select(entry => entry.Message.Split([": ", "!"], StringSplitOptions.None))
                .Where(words => words[0] == "Reminder")
                .Select(words => words[1]),
        ];
}
