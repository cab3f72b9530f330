/*
 * Turns each operation on a reminder into a call to ILocalNotifications.
 * RegisterNotificationChannel must run before SetupNotification, whose notifications name that
 * channel, as Android does not show those sent to an unknown one.
 */
using Frostwhirl.Platform.Notifications;

namespace Game.Notifications;

/// <summary>Puts reminders into the terms of a platform whose notifications have channels and numbers.</summary>
public sealed class AndroidNotificationLogic(ILocalNotifications platform) : NotificationLogic
{
    private const string NOTIFICATION_CHANNEL_ID = "channel_id";
    private const string NOTIFICATION_CHANNEL_NAME = "Default Channel";
    private const string NOTIFICATION_CHANNEL_DESCRIPTION = "Generic notifications";
    private const int HighImportance = 4;
    private const string SmallIcon = "icon_0";

    public override void RegisterNotificationChannel() =>
        platform.RegisterChannel(
            new(NOTIFICATION_CHANNEL_ID, NOTIFICATION_CHANNEL_NAME, NOTIFICATION_CHANNEL_DESCRIPTION, HighImportance)
        );

    public override void CheckIfOpenFromNotification()
    {
        // A null here is taken as an ordinary start, and no event is raised.
        if (platform.OpenedFrom is not null)
            NotificationEvents.Current.RaiseOpenFromNotification();
    }

    /// <summary>
    /// The texts and FireTime are worked out as they are read, so they are those of the moment of
    /// scheduling.
    /// </summary>
    public override void SetupNotification(NotificationData reminder) =>
        reminder.AndroidNotificationId = platform.Send(
            new(NOTIFICATION_CHANNEL_ID, reminder.Title, reminder.SubTitle, SmallIcon, reminder.FireTimeData.FireTime)
        );

    public override void CancelAllLocalNotifications() => platform.CancelAll();

    /// <summary>
    /// Works from the number that SetupNotification stored on this same object; before that it is
    /// 0.
    /// </summary>
    public override void CancelLocalNotification(NotificationData reminder) =>
        platform.Cancel(reminder.AndroidNotificationId);
}
