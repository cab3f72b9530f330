/*
 * Checks that hiding a window which another X client has already destroyed comes back instead of
 * waiting for an answer from the display, and that the loss stops the game.
 */
using System.Diagnostics;
using Frostwhirl.Desktop;

namespace Frostwhirl.Tests.Desktop;

[Collection("Display")]
public class GameWindowTests
{
    [DisplayFact]
    public void AWindowThatAnotherClientDestroyed_IsNotHidden_ForTheDisplayWouldNeverSaySo()
    {
        using var host = new HeadlessHost();
        using var stop = new StopSignals();
        using var window = new GameWindow((270, 480));
        DisplayErrors.EndTheGame(host.World, stop, () => true);
        window.ShowNothing();
        var id = Tool("xdotool", "search", "--sync", "--pid", $"{Environment.ProcessId}", "--name", "^Frostwhirl$");

        Tool("xdotool", "windowclose", id);
        var gone = Stopwatch.StartNew();
        // For a window that no longer exists xwininfo fails, and Tool turns a failed exit into an
        // empty string, which ends the loop.
        while (Tool("xwininfo", "-id", id) != "")
            Assert.True(gone.Elapsed < TimeSpan.FromSeconds(30), "The window was never destroyed.");

        // Runs on another thread so that a Hide that hangs fails the test after 30 seconds.
        Assert.True(Task.Run(window.Hide).Wait(TimeSpan.FromSeconds(30)), "Hiding it waited for ever.");
        Assert.True(window.IsShown);
        Assert.True(stop.Received);
    }

    private static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : "";
    }
}
