using Frostwhirl.Platform.Notifications;

namespace Game.Notifications;

/// <summary>Puts reminders into the terms of the platform's notifications.</summary>
public sealed class NotificationLogic(ILocalNotifications platform)
{
    private const string SmallIcon = "icon_0";

    private static readonly NotificationChannel Channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        Importance: 4
    );

    public void RegisterNotificationChannel() => platform.RegisterChannel(Channel);

    public void CheckIfOpenFromNotification()
    {
        if (platform.OpenedFrom is not null)
            NotificationEvents.Current.RaiseOpenFromNotification();
    }

    public void SetupNotification(NotificationData reminder) =>
        reminder.AndroidNotificationId = platform.Send(
            new(Channel.Id, reminder.Title, reminder.SubTitle, SmallIcon, reminder.FireTimeData.GetFireTime())
        );

    public void CancelAllLocalNotifications() => platform.CancelAll();

    public void CancelLocalNotification(NotificationData reminder) => platform.Cancel(reminder.AndroidNotificationId);
}
