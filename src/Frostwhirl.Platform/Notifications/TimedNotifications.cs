using System.Collections.Concurrent;

namespace Frostwhirl.Platform.Notifications;

/// <summary>
/// Notifications that this process holds until they are due, so none comes once it has ended. They run on timers of
/// the wall clock, since a minimised world does not step.
/// </summary>
/// <param name="desktop">Without one, or when it fails, a notification goes to the log.</param>
public sealed class TimedNotifications(World world, DesktopNotifier? desktop) : ILocalNotifications, IDisposable
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly ConcurrentDictionary<int, ITimer> _waiting = [];
    private int _lastId;

    /// <summary>On a desktop a notification only informs: a click on it does not bring the game up.</summary>
    public LocalNotification? OpenedFrom => null;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Send(LocalNotification notification)
    {
        var (id, clock, channel) = (++_lastId, world.Options.WallClock, _channels[notification.ChannelId]);
        var wait = notification.FireTime - clock.GetLocalNow().DateTime;
        // Armed only once it is listed, as it may be due at once.
        var timer = _waiting[id] = clock.CreateTimer(Fire, null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        timer.Change(wait < TimeSpan.Zero ? TimeSpan.Zero : wait, Timeout.InfiniteTimeSpan);
        return id;

        void Fire(object? state)
        {
            if (TryTake(id))
                _ = Show(notification, channel);
        }
    }

    public void Cancel(int id) => TryTake(id);

    public void CancelAll()
    {
        foreach (var id in _waiting.Keys)
            Cancel(id);
    }

    public void Dispose() => CancelAll();

    private bool TryTake(int id)
    {
        if (!_waiting.TryRemove(id, out var timer))
            return false;

        timer.Dispose();
        return true;
    }

    private async Task Show(LocalNotification notification, NotificationChannel channel)
    {
        // On a pool thread, so that nothing waits for a step of the world.
        var isShown =
            desktop is not null && await Task.Run(() => desktop.TryShow(notification, channel)).ConfigureAwait(false);
        if (!isShown)
            world.Write(new(LogLevel.Info, $"Reminder: {notification.Title} {notification.Text}"));
    }
}
