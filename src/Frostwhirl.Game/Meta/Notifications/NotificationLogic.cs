namespace Game.Notifications;

/// <summary>What the reminders need of a platform.</summary>
public abstract class NotificationLogic
{
    public abstract void RegisterNotificationChannel();

    /// <summary>Raises <see cref="NotificationEvents.OnOpenFromNotification"/> if a reminder brought the player here.</summary>
    public abstract void CheckIfOpenFromNotification();

    public abstract void SetupNotification(NotificationData reminder);

    public abstract void CancelAllLocalNotifications();

    public abstract void CancelLocalNotification(NotificationData reminder);
}
