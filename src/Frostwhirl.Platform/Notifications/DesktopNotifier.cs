/*
 * Shows one notification on a Linux desktop by calling Notify on the session bus. OfThisSession
 * gives a notifier only where the session has a bus address. TryShow opens a connection for each
 * notification, sends the message that NotifyCall builds, and turns the expected failures into
 * false so that the caller can fall back. No connection outlives its call.
 */
using Tmds.DBus.Protocol;

namespace Frostwhirl.Platform.Notifications;

/// <summary>The desktop's notification service, reached over D-Bus.</summary>
public sealed class DesktopNotifier(string busAddress, string appName)
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    /// <summary>
    /// On the channel's scale of 1 to 5, importance 1 and 2 become low urgency, and 3 and above
    /// normal.
    /// </summary>
    private const int UsualImportance = 3;
    private const byte LowUrgency = 0;
    private const byte NormalUrgency = 1;
    private const uint ReplacesNothing = 0;
    private const int DesktopsOwnExpiry = -1;

    /// <summary>
    /// Connecting and waiting for the reply are each given this long, so one attempt can take about
    /// 20 seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Null where the user's session has no bus.</summary>
    public static DesktopNotifier? OfThisSession(string appName) =>
        OperatingSystem.IsLinux() && DBusAddress.Session is { Length: > 0 } address ? new(address, appName) : null;

    /// <summary>False when the bus is unreachable, or nobody on it takes notifications.</summary>
    public async Task<bool> TryShow(LocalNotification notification, NotificationChannel channel)
    {
        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await bus.CallMethodAsync(NotifyCall(bus, notification, channel)).WaitAsync(Patience);
            return true;
        }
        catch (Exception failure) when (failure is DBusExceptionBase or TimeoutException or FormatException)
        {
            return false;
        }
    }

    private MessageBuffer NotifyCall(DBusConnection bus, LocalNotification notification, NotificationChannel channel)
    {
        // The only urgency above normal is for emergencies, and stays on the screen for good.
        var urgency = channel.Importance < UsualImportance ? LowUrgency : NormalUrgency;
        using var writer = bus.GetMessageWriter();
        // The signature names the argument types in order, and the writes below must match it one
        // for one: s for the app name, u for the replaced id, down to i for the expiry.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(appName);
        writer.WriteUInt32(ReplacesNothing);
        writer.WriteString(notification.SmallIcon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = urgency });
        writer.WriteInt32(DesktopsOwnExpiry);
        return writer.CreateMessage();
    }
}
