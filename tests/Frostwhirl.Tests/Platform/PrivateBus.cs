/*
 * Starts a D-Bus daemon in a temporary folder and answers on it as the notification service, so
 * that a test can read back what was sent. The constructor returns once the daemon has printed its
 * address; StartNotificationService then connects, and must be called before notifications can
 * arrive. Calls come in through HandleMethodAsync, which queues them for NextNotification to take
 * on the test's thread. Tests that need the daemon carry BusFact, which skips them where its
 * program is absent.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Frostwhirl.Platform.Notifications;
using Tmds.DBus.Protocol;

namespace Frostwhirl.Tests.Platform;

public sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        if (!File.Exists(PrivateBus.Daemon))
            Skip = "It needs a D-Bus daemon.";
    }
}

/// <summary>A D-Bus daemon of the test's own, on which it can play the desktop's notification service.</summary>
public sealed class PrivateBus : IPathMethodHandler, IDisposable
{
    public const string Daemon = "/usr/bin/dbus-daemon";

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder _folder = new();
    private readonly BlockingCollection<(string, string, string)> _received = [];
    private readonly Process _daemon;
    private readonly DBusConnection _service;

    public PrivateBus()
    {
        // With no service folders, it cannot start the notification service that the machine may have.
        var config = Path.Combine(_folder.Path, "bus.conf");
        File.WriteAllText(
            config,
            $"""
            <busconfig>
              <listen>unix:dir={_folder.Path}</listen>
              <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
            </busconfig>
            """
        );
        // With --nofork the daemon stays the process started here, so Dispose can kill it through
        // this handle.
        _daemon = Process.Start(
            new ProcessStartInfo(Daemon, ["--nofork", "--print-address", $"--config-file={config}"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Blocks until the daemon prints its address, which also shows that it is listening; null
        // means that it closed its output without printing one.
        Address = _daemon.StandardOutput.ReadLine() ?? throw new IOException("The bus did not start.");
        _service = new(Address);
    }

    public string Address { get; }

    string IPathMethodHandler.Path => DesktopNotifier.ObjectPath;
    bool IPathMethodHandler.HandlesChildPaths => false;

    public void StartNotificationService()
    {
        var started = Task.Run(async () =>
        {
            await _service.ConnectAsync();
            // The handler is added before the name is requested, so a client that sees the name
            // taken finds the object already answering.
            _service.AddMethodHandler(this);
            await _service.RequestNameAsync(DesktopNotifier.Service);
        });
        if (!started.Wait(Patience))
            throw new TimeoutException("The notification service never started.");
    }

    public (string App, string Title, string Text) NextNotification() =>
        _received.TryTake(out var next, Patience) ? next : throw new TimeoutException("No notification came.");

    ValueTask IPathMethodHandler.HandleMethodAsync(MethodContext call)
    {
        if (
            call.Request
            is not {
                InterfaceAsString: "org.freedesktop.Notifications",
                MemberAsString: "Notify",
                SignatureAsString: "susssasa{sv}i"
            }
        )
            return default;

        // Arguments must be read in the order of the signature, so the number and the string
        // between app and title are read only to get past them. What follows the text is left
        // unread.
        var body = call.Request.GetBodyReader();
        var (app, _, _, title, text) = (
            body.ReadString(),
            body.ReadUInt32(),
            body.ReadString(),
            body.ReadString(),
            body.ReadString()
        );
        using var reply = call.CreateReplyWriter("u");
        reply.WriteUInt32(1);
        call.Reply(reply.CreateMessage());
        // Added after the reply, so a test that wakes here knows that the sender has been
        // answered.
        _received.Add((app, title, text));
        return default;
    }

    public void Dispose()
    {
        _service.Dispose();
        // The daemon must have ended before the folder goes, since its socket and configuration
        // lie there.
        _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
        _folder.Dispose();
    }
}
