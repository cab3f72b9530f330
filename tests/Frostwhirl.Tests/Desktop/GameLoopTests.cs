/*
 * Runs the real game loop in a window and moves the real mouse with xdotool, to see which touches
 * come out when the window changes under it. The loop holds the test's own thread, while a script
 * on another thread acts and reads the touches from a blocking queue. Two events let the script
 * stop the loop inside a step, so that several changes of the window and mouse are waiting when it
 * goes on. When the script ends it stops the loop, and the assertions follow.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Frostwhirl.Desktop;
using Frostwhirl.Engine.Input;

namespace Frostwhirl.Tests.Desktop;

/// <summary>
/// Tests of one collection do not run side by side, which matters because they share one display
/// and one mouse.
/// </summary>
[Collection("Display")]
public class GameLoopTests
{
    // Held, the loop reads the change of the window and the move after it in one go, as on a busy machine.
    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowResizedOrMovedUnderAHeldStillMouseMovesNoTouch_SoTheDragGoesOnFromWhereTheMouseNowIs(bool isHeld)
    {
        using var host = new HeadlessHost();
        using var stop = new StopSignals();
        using var window = new GameWindow((270, 480));
        using var going = new ManualResetEventSlim(true);
        using var stalled = new ManualResetEventSlim();
        var loop = new GameLoop(
            window,
            host.World,
            () =>
            {
                // Runs on the loop's thread: it reports that it has stalled, then waits until the
                // script lets it go.
                if (!going.IsSet)
                {
                    stalled.Set();
                    going.Wait();
                }
                host.Step();
            }
        );
        using var touches = new BlockingCollection<Touch>();
        host.Pointer.Touched += touch =>
        {
            // Still touches carry no movement and would only get in the way of the ones the script
            // waits for.
            if (touch.Phase != TouchPhase.Still)
                touches.Add(touch);
        };

        // The script needs its own thread because loop.Run blocks this one until a stop is
        // requested. The finally asks for that stop even when the script fails; its exception then
        // comes out of GetResult below.
        var script = Task.Run(() =>
        {
            try
            {
                // Searching by process id keeps out a window of the same name from another
                // process, and --sync waits until ours exists.
                var id = Tool("search", "--sync", "--pid", $"{Environment.ProcessId}", "--name", "^Frostwhirl$");
                Tool("mousemove", "--sync", "--window", id, "135", "240");
                Tool("mousedown", "1");
                var pressed = Next(touches);

                // Twice as wide: the picture now stands 135 pixels in, so the mouse is over its left edge.
                WhileHeld(() =>
                {
                    Tool("windowsize", "--sync", id, "540", "480");
                    Tool("mousemove_relative", "--sync", "10", "0");
                });
                // The mouse ends at 10 in the picture, having been at 135. Counting the resize as
                // movement would give -125 instead of the 10 that the mouse itself moved.
                var afterResize = MoveTo(new(10, 240));

                // Moved 50 to the left under the mouse, which now stands 50 pixels further in.
                var (x, y) = Position(id);
                WhileHeld(() =>
                {
                    Tool("windowmove", "--sync", id, $"{x - 50}", $"{y}");
                    Tool("mousemove_relative", "--sync", "10", "0");
                });
                // From 10, the window's move puts the mouse at 60 and its own move at 70. The
                // touches should again add up to 10, not 60.
                var afterMove = MoveTo(new(70, 240));

                Tool("mouseup", "1");
                return (pressed, afterResize, afterMove, Next(touches));
            }
            finally
            {
                stop.Request();
            }
        });
        loop.Run(stop);

        var (pressed, afterResize, afterMove, released) = script.GetAwaiter().GetResult();
        Assert.Equal(new Touch(0, TouchPhase.Began, new(135, 240), Vector2.Zero), pressed);
        Assert.Equal(new Vector2(10, 0), afterResize);
        Assert.Equal(new Vector2(10, 0), afterMove);
        Assert.Equal(TouchPhase.Ended, released.Phase);

        // How far the touches moved until one stood at the point: a frame may spread a move over its steps.
        Vector2 MoveTo(Vector2 point)
        {
            var moved = Vector2.Zero;
            // Ends when a touch stands exactly at the point. If none does, Next times out and
            // fails the test.
            for (var touch = Next(touches); ; touch = Next(touches))
            {
                Assert.Equal(TouchPhase.Moved, touch.Phase);
                moved += touch.Delta;
                if (touch.Position == point)
                    return moved;
            }
        }

        void WhileHeld(Action act)
        {
            if (isHeld)
            {
                // Reset before "going": the other way round, the loop could report its stall in
                // between, and this reset would wipe the report out.
                stalled.Reset();
                going.Reset();
                Assert.True(stalled.Wait(HeadlessHost.Patience), "The loop never came to a step.");
            }
            act();
            going.Set();
        }
    }

    /// <summary>
    /// Waits a limited time, so a touch that never comes fails the test rather than hanging it.
    /// </summary>
    private static Touch Next(BlockingCollection<Touch> touches) =>
        touches.TryTake(out var touch, HeadlessHost.Patience) ? touch : throw new TimeoutException("No touch came.");

    private static (int X, int Y) Position(string id)
    {
        // With --shell the tool prints lines of the form NAME=value, which become a dictionary of
        // numbers.
        var shell = Tool("getwindowgeometry", "--shell", id).Split('\n').Select(line => line.Split('='));
        var values = shell.ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"]);
    }

    private static string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        // Read to the end before waiting for the exit: a tool blocked on a full pipe would never
        // exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
