/*
 * Plays tweens on a headless host and checks positions, calls and the number of live tweens at
 * chosen moments. All tests share the field `_box`, which starts at the origin with scale 1, and
 * `_calls`, to which the actions from `Note` add their text in the order they run. Time passes
 * only through `Run`, in seconds, and `Step`, in sixtieths of a second, so the expected values can
 * be worked out by hand.
 */
using Frostwhirl.Engine.Tweens;

namespace Frostwhirl.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _box = new SceneObject("Box").Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsOnTheExactStep()
    {
        var tween = _box.MoveXTo(6, 0.7f).Delayed(0.3f).OnComplete(Note("done"));
        _host.Run(0.2f);
        // Moved during the delay, so the tween has to start from x 2 and leave y alone.
        _box.Position = new(2, 5, 0);

        _host.Run(0.45f);
        // At 0.65 s the move is 0.35 s into its 0.7 s. The default easing has covered three
        // quarters by then: 2 + 4 × 0.75 = 5.
        Near.Equal(new(5, 5, 0), _box.Position);
        // 39 steps have passed, so these bring it to 59, one short of the full second of delay and
        // move.
        _host.Step(20);
        Assert.Empty(_calls);
        _host.Step();

        // The tween has already ended, so completing it again must not add a second "done".
        tween.Kill(complete: true);
        Assert.Equal(["done"], _calls);
        Assert.Equal((new Vector3(6, 5, 0), 0), (_box.Position, Tween.LiveCount));
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWithinOneStep()
    {
        // The first move and the wait last 0.001 s each, far less than a step, so both fall within
        // the first one. "x 1" proves that the move reached its end before the next part ran.
        Tween
            .Sequence()
            .Call(Note("first"))
            .Append(_box.MoveXTo(1, 0.001f).OnComplete(Note("moved")))
            .Append(Tween.Sequence().Wait(0.001f).Call(() => _calls.Add($"x {_box.Position.X}")))
            .Append(_box.MoveXTo(3, 1).Eased(Ease.Linear))
            .Join(_box.ScaleTo(3, 2).Eased(Curve.Linear))
            .CallAt(0.01f, Note("inserted"))
            .Call(Note("last"));

        _host.Run(0.5f);
        Assert.Equal(["first", "moved", "x 1", "inserted"], _calls);
        // The long move goes from 1 to 3 in one second and the joined scale from 1 to 3 in two, so
        // half a second gives 2 and 1.5.
        Near.Equal(new(2, 1.5f), new Vector2(_box.Position.X, _box.LocalScale.X), 0.01f);
        _host.Run(1.6f);
        Assert.Equal("last", _calls[^1]);
    }

    [Theory]
    [InlineData(false, 1.25f, 0.5f, 3)]
    [InlineData(true, 1.25f, 3f, 2)]
    [InlineData(true, 1.75f, 0.5f, 2)]
    [InlineData(true, 2.75f, 3f, 3)]
    [InlineData(false, 9f, 5f, 6)]
    public void LoopsReplayValuesAndCalls(bool yoyo, float seconds, float x, int calls)
    {
        // One pass lasts a second, through x 0, 1 and 5. At 1.25 s a plain loop is a quarter into
        // its second pass, at 0.5 after start, end, start; a yoyo is on its way back from 5, at 3
        // after start, end. A call at a turning point runs once, not once for each direction.
        Tween
            .Sequence()
            .Call(Note("start"))
            .Append(_box.MoveXTo(1, 0.5f).Eased(Ease.Linear))
            .Append(_box.MoveXTo(5, 0.5f).Eased(Ease.Linear))
            .Call(Note("end"))
            .Looped(3, yoyo);

        _host.Run(seconds);

        Assert.Equal(x, _box.Position.X, 0.001f);
        Assert.Equal(calls, _calls.Count);
    }

    [Theory]
    [InlineData(false, 0.75f, "")]
    [InlineData(true, 4f, "complete")]
    public void KillingByOwnerSkipsTheCallsToComeAndReleasesWhoAwaits(bool complete, float x, string calls)
    {
        // Half a second in, the first move stands at 0.75. Killing leaves it there; completing
        // jumps to 4 and runs `OnComplete`, but still skips "call". `Ended` completes either way.
        var sequence = Tween.Sequence("tag").Append(_box.MoveXTo(1, 1)).Call(Note("call")).Append(_box.MoveXTo(4, 1));
        var ended = sequence.OnComplete(Note("complete")).Ended;
        var other = _box.ScaleTo(2, 9);
        _host.Run(0.5f);

        Tween.KillAll("tag", complete);
        _host.Run(2);

        Assert.Equal(x, _box.Position.X, 0.001f);
        Assert.Equal(calls, string.Concat(_calls));
        Assert.True(ended.IsCompletedSuccessfully && other.IsPlaying);
    }

    [Fact]
    public void ACallMayKillItsOwnSequenceAndStartAnother()
    {
        Pulse();
        _host.Run(1);

        // Pulses come at 0, 0.25, 0.5, 0.75 and 1 second. The kill inside `Pulse` stops the
        // sequence that is calling it, so the note after it does not run.
        Assert.Equal(Enumerable.Repeat("pulse", 5), _calls);
        Assert.Equal(1, Tween.LiveCount);

        void Pulse()
        {
            _calls.Add("pulse");
            Tween.KillAll(_box);
            Tween.Sequence(_box).Wait(0.25f).Call(Pulse).Call(Note("killed before this"));
        }
    }

    [Fact]
    public void TweensDieWithTheirTargetOrOwnerAndAfterFailing()
    {
        // The last tween throws on purpose. It must be dropped after its first failure, which is
        // why a single exception is logged over two seconds.
        _host.FailsOnExceptions = false;
        _box.MoveXTo(1, 1).OnComplete(Note("target"));
        Tween.After(1, Note("owner"), _box.Object);
        // Loops without end and names no owner, so the loss of its part's target has to end it.
        Tween.Sequence().Append(_box.ScaleTo(2, 1)).Looped();
        Tween.Value(0, 1, 9, _ => throw new InvalidOperationException());

        _box.Object.Destroy();
        _host.Run(2);

        Assert.Empty(_calls);
        Assert.Equal(0, Tween.LiveCount);
        Assert.Single(_host.Log, entry => entry.Exception is not null);
    }

    [Fact]
    public void PunchesAndShakesSwingBothWaysWithinTheirStrengthAndComeToRest()
    {
        _box.PunchScale(new(0.5f, 0, 0), 1);
        _box.ShakePosition(new(0, 0, 2), 1, randomness: 30);
        var seen = new Bounds();
        for (var i = 0; i < 60; i++)
        {
            _host.Step();
            // The punch moves x alone and the shake z alone, so one sum keeps them apart.
            // Strengths of 0.5 and 2 allow swings of 1 and 4 from side to side.
            seen = seen.Including(_box.LocalScale - Vector3.One + _box.Position);
        }

        Near.Equal(new(0.95f, 0, 3.8f), seen.Size, 0.2f);
        Assert.Equal((Vector3.One, Vector3.Zero), (_box.LocalScale, _box.Position));
    }

    [Fact]
    public void JumpsRoutesAndSpinsPassWhereTheyShould()
    {
        var walker = new SceneObject("Walker").Transform;
        walker.MoveAlong([new(1, 0, 0), new(4, 0, 0)], 1).Eased(Ease.Linear);
        walker.RotateTo(new Vector3(0, 340, 0), 1).Eased(Ease.Linear);
        _box.JumpTo(new(2, 0, 0), 3, 1, 1);
        _box.SpinTo(new(0, 500, 0), 1).Eased(Ease.Linear);

        _host.Run(0.5f);
        // The route is 4 long and is walked at an even speed, so half the time gives x 2; an equal
        // share for each leg would give 1.
        Near.Equal(new(2, 0, 0), walker.Position, 0.01f);
        Near.Equal(new(1, 3, 0), _box.Position);
        // `RotateTo` takes the short way, 20 degrees back, and is at 350 halfway. `SpinTo` turns
        // the full 500 and is at 250.
        Near.Equal(new(350, 250), new Vector2(walker.Angles.Y, _box.Angles.Y), 0.01f);
        _host.Run(0.5f);
        Assert.Equal((new Vector3(4, 0, 0), new Vector3(2, 0, 0)), (walker.Position, _box.Position));
    }

    [Fact]
    public void APresetPausesRestartsAndRewindsWhenDisabled()
    {
        var preset = _box.Object.Add(
            new TweenPreset { Build = (box, time) => box.MoveXTo(4, time).Eased(Ease.Linear), PlayOnEnable = true }
        );
        _host.Run(0.5f);
        preset.Pause();
        _host.Run(1);
        Assert.Equal(2, _box.Position.X, 0.001f);

        preset.Play();
        _host.Run(1);
        // Starts again from x 0, where the preset first began, not from 4 where it had ended; a
        // quarter of a second then gives 1.
        preset.Restart();
        _host.Run(0.25f);
        Assert.Equal(1, _box.Position.X, 0.001f);

        _box.Object.Active = false;
        Assert.Equal((0f, 0), (_box.Position.X, Tween.LiveCount));
    }

    private Action Note(string text) => () => _calls.Add(text);
}
