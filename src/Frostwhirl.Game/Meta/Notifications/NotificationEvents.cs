/*
 * Announces, through the instance held by the current World, that a notification opened the game.
 */
namespace Game.Notifications;

public sealed class NotificationEvents
{
    public event Action? OnOpenFromNotification;

    public static NotificationEvents Current => World.Current.Get<NotificationEvents>();

    internal void RaiseOpenFromNotification() => OnOpenFromNotification?.Invoke();
}
