using Frostwhirl.Platform.Notifications;

namespace Game.Notifications;

/// <summary>Puts reminders into the terms of a platform whose notifications have channels and numbers.</summary>
public sealed class AndroidNotificationLogic(ILocalNotifications platform) : NotificationLogic
{
    private const string SmallIcon = "icon_0";

    private static readonly NotificationChannel Channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        Importance: 4
    );

    public override void RegisterNotificationChannel() => platform.RegisterChannel(Channel);

    public override void CheckIfOpenFromNotification()
    {
        if (platform.OpenedFrom is not null)
            NotificationEvents.Current.RaiseOpenFromNotification();
    }

    public override void SetupNotification(NotificationData reminder) =>
        reminder.AndroidNotificationId = platform.Send(
            new(Channel.Id, reminder.Title, reminder.SubTitle, SmallIcon, reminder.FireTimeData.GetFireTime())
        );

    public override void CancelAllLocalNotifications() => platform.CancelAll();

    public override void CancelLocalNotification(NotificationData reminder) =>
        platform.Cancel(reminder.AndroidNotificationId);
}
