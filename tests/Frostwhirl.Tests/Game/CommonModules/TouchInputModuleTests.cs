/*
 * Checks how finger and mouse input turn into drag, hold and end calls on a listener. Some tests
 * hand touch lists straight to Read; the others move the host's pointer and call Tick after each
 * host step, running the same script for touch and mouse. Listen fixes the screen size and
 * subscribes a Gestures list, which writes each call down as text, so a test compares whole
 * sequences. Drag offsets are fractions of the screen size, not pixels.
 */
using CorvaneCommon.PlayerInput.Scripts;
using Frostwhirl.Engine.Input;
using static Frostwhirl.Engine.Input.TouchPhase;

namespace Frostwhirl.Tests.Game.CommonModules;

public class TouchInputModuleTests
{
    [Fact]
    public void OnlyTheMainFingerDragsButEveryFingerEnds()
    {
        using var host = new HeadlessHost();
        var (input, heard) = Listen(host, new TouchPushPlayerInput(new()));

        // Finger 1 comes down first and becomes the main finger. Later only its 100 pixels count,
        // giving 100 / 1000 = 0.1, while the 400 pixels of finger 2 are ignored; the end of either
        // finger is reported.
        input.Read([Finger(1, Began, 100)]);
        input.Read([Finger(2, Began, 500), Finger(1, Still, 100)]);
        input.Read([Finger(2, Moved, 900, moved: 400), Finger(1, Moved, 200, moved: 100)]);
        input.Read([Finger(2, Ended, 900), Finger(1, Ended, 200)]);
        Assert.Equal(["drag 0.1", "end", "end"], heard);

        input.Unsubscribe(heard);
        input.Read([Finger(1, Ended, 0)]);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void AMainFingerThatVanishesIsDropped()
    {
        using var host = new HeadlessHost();
        var (input, heard) = Listen(host, new TouchPushPlayerInput(new()));

        input.Read([Finger(1, Began, 100)]);
        // Finger 1 is absent from this list and so loses its role. Its return as Moved does not
        // restore it, and finger 2 does not inherit it; only a finger that begins anew, here
        // finger 3, can drag.
        input.Read([Finger(2, Moved, 500, moved: 100)]);
        input.Read([Finger(1, Moved, 900, moved: 800)]);
        input.Read([Finger(3, Began, 300)]);
        input.Read([Finger(3, Moved, 500, moved: 200)]);
        Assert.Equal(["drag 0.2"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JitterIsNoDragAndDelaysTheHoldOnlyOfAFinger_ButCreepingAddsUpToDrags(bool isMouse)
    {
        using var host = new HeadlessHost();
        var (input, heard) = Listen<BasePlayerInput>(
            host,
            isMouse ? new EditorPlayerInput(new()) : new TouchPushPlayerInput(new())
        );

        host.Pointer.Press(new(100, 0));
        Step(1);
        for (var step = 1; step <= 10; step++)
        {
            // The pointer swings between 100 and 105, too little for a drag. Over the same number
            // of steps the mouse still reports a hold, but the finger reports nothing.
            host.Pointer.Move(new(100 + 5 * (step % 2), 0));
            Step(1);
        }
        Step(8);
        Assert.Equal(isMouse ? ["hold"] : [], heard.Select(gesture => gesture.Split(' ')[0]).Distinct());

        heard.Clear();
        // Small moves add up from pixel 100: 5 and 10 pixels give nothing, 15 gives a drag of
        // 0.015, and the sum starts again. Drags therefore fall at 115, 130 and 145. The 5 pixels
        // left over at 150 join the jump of 100 made by the release, which gives 0.105, so no
        // distance is lost.
        for (var x = 105; x <= 150; x += 5)
        {
            host.Pointer.Move(new(x, 0));
            Step(1);
        }
        host.Pointer.Release(new(250, 0));
        Step(3);
        Assert.Equal(
            ["drag 0.015", "drag 0.015", "drag 0.015", "drag 0.105"],
            heard.Where(gesture => gesture.StartsWith("drag", StringComparison.Ordinal))
        );

        void Step(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                host.Step();
                input.Tick();
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResizeInTheMiddleOfADragMovesNothing(bool isMouse)
    {
        using var host = new HeadlessHost();
        var (input, heard) = Listen<BasePlayerInput>(
            host,
            isMouse ? new EditorPlayerInput(new()) : new TouchPushPlayerInput(new())
        );
        // The first move is 128 of 1024 pixels, or 0.125. After the resize the 16 pixels are
        // measured against 512, which gives 0.03125.
        host.World.ScreenSize = new(1024);
        host.Pointer.Press(new(512, 0));
        Step();
        host.Pointer.Move(new(640, 0));
        Step();

        // The picture halves and moves under the still finger, which now stands over its pixel 300; the finger then
        // moves 16 pixels on.
        host.World.ScreenSize = new(512);
        // The pointer's pixel changes here without the finger moving. The step after it must take
        // 300 as the new starting point, or the change from 640 would come out as a drag.
        host.Pointer.Reseat(new(300, 0));
        Step();
        host.Pointer.Move(new(316, 0));
        Step();

        Assert.Equal(["drag 0.125", "drag 0.03125"], heard);

        void Step()
        {
            host.Step();
            input.Tick();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFingerThatWasDownBeforeAListenerSubscribedNeverReachesIt(bool isMouse)
    {
        using var host = new HeadlessHost();
        var (input, heard) = Listen<BasePlayerInput>(
            host,
            isMouse ? new EditorPlayerInput(new()) : new TouchPushPlayerInput(new())
        );
        // Listen has already subscribed the list, so it is taken off again to let the first touch
        // begin unheard.
        input.Unsubscribe(heard);

        // The finger rests for 40 steps, long enough for a hold, and the listener joins at step 2.
        // Neither that hold nor the end may reach it, since the touch began without it.
        Touch(from: 100, to: 100, subscribeAfter: 2);
        Assert.Empty(heard);
        Touch(from: 100, to: 400);
        Assert.Equal(["drag", "hold", "end"], heard.Select(gesture => gesture.Split(' ')[0]).Distinct());

        // The pointer covers its way in the first three steps, for example 200, 300, 400, and then
        // rests so that a hold can follow the drag. With the default of -1 no step matches and
        // nothing is subscribed.
        void Touch(float from, float to, int subscribeAfter = -1)
        {
            host.Pointer.Press(new(from, 0));
            for (var step = 0; step < 40; step++)
            {
                if (step == subscribeAfter)
                    input.Subscribe(heard);
                host.Pointer.Move(new(step < 3 ? from + (to - from) * (step + 1) / 3 : to, 0));
                host.Step();
                input.Tick();
            }
            host.Pointer.Release(new(to, 0));
            host.Step();
            input.Tick();
            host.Step();
            input.Tick();
        }
    }

    private static (T, Gestures) Listen<T>(HeadlessHost host, T input)
        where T : BasePlayerInput
    {
        // A size of 1000 makes the expected values easy to read: 100 pixels are a drag of 0.1.
        host.World.ScreenSize = new(1000);
        var heard = new Gestures();
        input.Subscribe(heard);
        return (input, heard);
    }

    /// <summary>
    /// The distance moved is passed separately and is not worked out from x, so the caller has to
    /// keep the two consistent from one list to the next.
    /// </summary>
    private static Touch Finger(int id, TouchPhase phase, float x, float moved = 0) =>
        new(id, phase, new(x, 0), new(moved, 0));

    /// <summary>
    /// Is both the listener and the record of what it heard. Only X is written, with six
    /// significant digits and the invariant culture, so rounding noise and the machine's locale do
    /// not upset the comparison.
    /// </summary>
    private sealed class Gestures : List<string>, IInputListener
    {
        public void OnInputHold(Vector2 position) => Add(FormattableString.Invariant($"hold {position.X:G6}"));

        public void OnInputDrag(Vector2 offset) => Add(FormattableString.Invariant($"drag {offset.X:G6}"));

        public void OnInputFinished() => Add("end");
    }
}
