/*
 * Checks how real frames become fixed steps: StepPacer decides how many steps a frame gets, and
 * PointerFeed deals the frame's pointer events out over those steps.
 */
using Frostwhirl.Engine.Input;

namespace Frostwhirl.Tests.Engine.Loop;

public class FramePacingTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void StepsKeepUpWithRealTimeAtAnyFrameRate(int framesPerSecond)
    {
        var pacer = new StepPacer();
        // Ten seconds at 60 steps a second make 600 steps, whether a frame is worth 2.5 steps or
        // about 0.42; one either way allows for rounding.
        var steps = Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.StepsFor(1.0 / framesPerSecond, 60));
        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void JitterStillGivesOneStepAFrameAndAStallIsOnlyPartlyCaughtUp()
    {
        var pacer = new StepPacer();
        // Frames alternate between about 14.7 and 18.7 ms. Strict counting of 16.7 ms steps would
        // give the first frame none.
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, pacer.StepsFor(1 / 60.0 + (frame % 2 == 0 ? -0.002 : 0.002), 60));
        // Five seconds owe 300 steps, of which about a quarter of a second's worth is made up.
        Assert.InRange(pacer.StepsFor(5, 60), 14, 15);
    }

    [Fact]
    public void ASlowFrameSpreadsADragOverItsStepsAndLosesNoClick()
    {
        using var host = new HeadlessHost();
        var feed = new PointerFeed(host.Pointer);
        List<Touch> touches = [];
        host.Pointer.Touched += touches.Add;

        Frame(1, (TouchPhase.Began, 100));
        Frame(4, (TouchPhase.Moved, 140));
        // The move of 40 is split over four steps.
        Assert.Equal([0, 10, 10, 10, 10], touches.Select(touch => touch.Delta.X));

        touches.Clear();
        Frame(1, (TouchPhase.Ended, 140), (TouchPhase.Began, 7), (TouchPhase.Ended, 7));
        // Three phases came in a frame of one step, so later steps may still deliver them.
        Frame(3);
        Assert.Equal([TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], touches.Select(touch => touch.Phase));

        void Frame(int steps, params (TouchPhase Phase, float X)[] events)
        {
            foreach (var (phase, x) in events)
                feed.Add(phase, new(x, 0));
            for (var step = 1; step <= steps; step++)
            {
                feed.Deal(step, steps);
                host.Step();
            }
        }
    }
}
