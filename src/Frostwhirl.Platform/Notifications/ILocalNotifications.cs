namespace Frostwhirl.Platform.Notifications;

/// <param name="Importance">From 1, the least, to 5.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">On the local clock.</param>
public sealed record LocalNotification(
    string ChannelId,
    string Title,
    string Text,
    string SmallIcon,
    DateTime FireTime
);

/// <summary>Shows notifications at a later time, while the game is in the background.</summary>
public interface ILocalNotifications
{
    /// <summary>The notification that opened the application, if one did.</summary>
    LocalNotification? OpenedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id to cancel it by.</returns>
    int Send(LocalNotification notification);

    void Cancel(int id);
    void CancelAll();
}
