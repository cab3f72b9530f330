using Core.Data;
using Core.Scenes;
using DevTools;
using Frostwhirl.Content;
using Frostwhirl.Desktop;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Device;
using Frostwhirl.Platform.Notifications;

namespace Frostwhirl;

/// <summary>Runs the game in a window, from taking the data folder to the orderly shutdown.</summary>
public static class Launcher
{
    /// <summary>Logged once the first frame after the loading screen has been shown.</summary>
    public const string ReadyLine = "Ready to play.";

    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, bool hasConsole)
    {
        var isFirstRun = !Directory.Exists(dataFolder);
        if (CannotMake(dataFolder) is { } reason)
            return Refuse(CannotKeepSaves(dataFolder, reason), null);
        using var claim = Claim(dataFolder, out var refusal);
        if (claim is null)
            return Refuse(refusal);
        // A start that plays on without a record that it cannot read would then save the others without it.
        if (DataContainer.Unusable(dataFolder) is { } unusable)
            return Refuse(CannotKeepSaves(dataFolder, unusable), dataFolder);

        // Only now, so that a signal still ends a refusal that waits for the player.
        using var stop = new StopSignals();

        try
        {
            using var window = new GameWindow();
            window.SetIcon(AppIcon.Picture);
            return Play(window, dataFolder, hasConsole, isFirstRun, stop) ? 0 : 1;
        }
        catch (WindowException failure)
        {
            return Refuse(failure.Message);
        }
    }

    /// <returns>Whether every save made reached the disk.</returns>
    private static bool Play(GameWindow window, string dataFolder, bool hasConsole, bool isFirstRun, StopSignals stop)
    {
        var options = new WorldOptions { DataFolder = dataFolder, Catalog = GameContent.Catalog };
        using var log = new LogFile(options);
        using var world = new World(options) { ScreenSize = window.Letterbox.Size };
        using var scope = world.Enter();
        world.Logged += log.Write;
        var writer = world.Provide(new SaveWriter());
        var quit = new QuitBound(world, writer, Environment.Exit);
        stop.Requested += quit.Begin;
        DisplayErrors.EndTheGame(world, stop, ShutDown);
        if (hasConsole)
            DebugConsole.AddTo(world);
        var device = world.Provide(DeviceInfo.OfThisMachine(dataFolder));
        world.Provide<ILinkOpener>(new LinkOpener());
        if (DesktopNotifier.OfThisSession(device.AppName) is { } notifier)
            world.Provide(notifier);
        Log.Info($"{device.AppName} {device.AppVersion} started on {device.OperatingSystem}, {window.Driver}.");
        if (isFirstRun)
            KeepMade(dataFolder);

        GameContent.WarmUp();
        world.Scenes.Load(GameContent.FirstScene);
        // The game hears of the focus once it is shown. The window has it from the start, before the session's records
        // are even made, and a first session that waits for a first focus would then wait in vain.
        var loop = new GameLoop(window, world, world.Step) { ReportsFocus = false };
        loop.FrameShown += ReportReady;
        loop.Run(stop);
        return ShutDown();

        // A slow disk may still be taking the last saves, which the player need not watch. Whatever the world's
        // thread is stuck in from here on, the quit's bound ends the process.
        bool ShutDown()
        {
            quit.Begin();
            Log.Info("Shutting down.");
            window.Hide();
            world.Dispose();
            // Once more, for a shut-down that began inside another, whose world is already quitting.
            writer.Dispose();
            var isKept = writer.Unsaved == 0;
            quit.Ended(isKept ? 0 : 1);
            return isKept;
        }

        void ReportReady()
        {
            if (
                world.Scenes.Named(nameof(SceneType.Ui)) is null
                || world.Scenes.Named(nameof(SceneType.Loading)) is not null
            )
                return;
            Log.Info(ReadyLine);
            loop.FrameShown -= ReportReady;
            loop.ReportsFocus = true;
        }
    }

    /// <summary>
    /// A folder that cannot even be made would lose every save while the game seemed to play on. One that exists but
    /// cannot be written is still played, with the progress that it holds.
    /// </summary>
    private static string? CannotMake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>A power cut would lose a new data folder, and all that is saved in it, until its parent is flushed.</summary>
    private static void KeepMade(string folder)
    {
        try
        {
            DiskFileSystem.Instance.SyncFolder(
                Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)))!
            );
        }
        catch (IOException failure)
        {
            Log.Warning($"The new data folder may not outlast a power cut. {failure.Message}");
        }
    }

    private static FolderClaim? Claim(string folder, out string refusal)
    {
        try
        {
            refusal = $"{GameWindow.Title} is already running on the data folder \"{folder}\".";
            return FolderClaim.TryTake(folder);
        }
        catch (IOException unusable)
        {
            refusal = CannotKeepSaves(folder, unusable.Message);
            return null;
        }
    }

    private static string CannotKeepSaves(string folder, string reason) =>
        $"{GameWindow.Title} cannot keep its saves in \"{folder}\": {reason}";

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    /// <summary>
    /// A refusal over the saves is also logged, where the folder takes a log, and shown in a window where there is a
    /// display, for a game started from a menu shows nothing else.
    /// </summary>
    /// <param name="dataFolder">Where to log it, or null where no log can be kept.</param>
    private static int Refuse(string reason, string? dataFolder)
    {
        if (dataFolder is not null)
        {
            using var log = new LogFile(new WorldOptions { DataFolder = dataFolder });
            log.Write(new LogEntry(LogLevel.Error, reason));
        }
        Console.Error.WriteLine(reason);
        Refusal.Show(reason);
        return 1;
    }

    private sealed class LinkOpener : ILinkOpener
    {
        public void Open(Uri address) => DesktopSystem.Open(address);
    }
}
