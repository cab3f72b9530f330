/*
 * Sets up the reminders sent to a player who is away, as three entries of one notification
 * manager. The game scene's build calls Build with its root, and the manager sits on a child
 * object of that root. Each entry pairs a delay with a list of conditions, and the quiet hours are
 * one such condition, shared by all three.
 */
using Game.Notifications;

namespace Frostwhirl.Content.Project;

/// <summary>What the café says to a player who has minimised it. It never calls at night.</summary>
public static class Reminders
{
    /// <summary>
    /// The span starts later than it ends, so it runs over midnight: 23:30 falls inside it and noon
    /// outside. A new entry keeps these hours only if it lists this condition too.
    /// </summary>
    private static readonly NightModeCondition ByDay = new(notSendingFrom: new(22, 0), notSendingTo: new(8, 0));

    public static void Build(SceneObject root) =>
        root.Child("Reminders")
            .Add(
                new NotificationManager
                {
                    Notifications =
                    [
                        new DefaultNotificationData("reminder_waiting_title", "reminder_waiting_text")
                        {
                            // The soonest entry, at 30 minutes, has the longest list of
                            // conditions; the one at 24 hours has ByDay alone.
                            Name = "CustomerWaiting",
                            FireTimeData = new(Hours: 0, Minutes: 30),
                            Conditions = [new FirstDailySessionCondition(), new DidntPlayedCondition(), ByDay],
                        },
                        new DefaultNotificationData("reminder_welcome_title", "reminder_welcome_text")
                        {
                            Name = "Welcome",
                            FireTimeData = new(Hours: 3, Minutes: 0),
                            Conditions = [new FirstSessionCondition(), ByDay],
                        },
                        new DefaultNotificationData("reminder_new_day_title", "reminder_new_day_text")
                        {
                            Name = "NewDay",
                            FireTimeData = new(Hours: 24, Minutes: 0),
                            Conditions = [ByDay],
                        },
                    ],
                }
            );
}
