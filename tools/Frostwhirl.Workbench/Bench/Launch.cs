using System.Diagnostics;

namespace Frostwhirl.Workbench.Bench;

/// <summary>The real executable from process start to its first frame of the lobby, and the most memory it then holds.</summary>
public readonly record struct Launch(double Seconds, long Megabytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // Models are still being made in the background when the lobby shows.
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(8);

    public static Launch Measure()
    {
        using var folder = new TemporaryFolder();
        // With consent given, nothing stands between the loading screen and the lobby.
        using (var firstRun = new HeadlessHost(dataFolder: folder.Path))
            firstRun.StartGame();

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            Path.Combine(AppContext.BaseDirectory, "Frostwhirl"),
            ["--data-dir", folder.Path]
        );
        try
        {
            while (!HasLoaded(Path.Combine(folder.Path, LogFile.Name)))
                if (game.WaitForExit(milliseconds: 20) || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not reach its lobby.");

            var seconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
            Thread.Sleep(Stay);
            return new(seconds, PeakMegabytes(game));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    public static long PeakMegabytes(Process process)
    {
        process.Refresh();
        return process.PeakWorkingSet64 >> 20;
    }

    private static bool HasLoaded(string log)
    {
        if (!File.Exists(log))
            return false;

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(Launcher.ReadyLine, StringComparison.Ordinal);
    }
}
