/*
 * Plays three clips on one arm, stepping the world by hand, to check transitions, fades, events
 * and the release of the pose. The constructor builds the same animator for each test, and clip
 * events write to a shared list that shows what fired and in which order.
 */
using Frostwhirl.Engine.Animation;

namespace Frostwhirl.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = [];
    private readonly Transform _arm = new SceneObject("Body").Child("Arm", new(0, 1, 0)).Transform;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var idle = new KeyframeClip("Idle", 1, loops: true);
        var walk = new KeyframeClip("Walk", 0.5f, loops: true) { PaceParameter = "speed" }
            .Angles(_arm, _ => new(0, 0, -40))
            .Event(0.5f, () => _events.Add("step"));
        // The events are added end first, so finding "start" before "end" shows that time decides
        // their order.
        var take = new KeyframeClip("Take", 1)
            .Position(_arm, (0, new(0, 1, 0)), (1, new(0, 1, 2)))
            .Event(1, () => _events.Add("end"))
            .Event(0, () => _events.Add("start"));
        _animator = _arm.Object.Add(
            new Animator(idle, walk, take)
                .OnTrigger("take", "Take", from: "Idle", fade: 0)
                .When("Idle", "Walk", animator => animator.GetFloat("speed") > 0, fade: 0.2f)
                .When("Walk", "Idle", animator => animator.GetFloat("speed") == 0)
                .After("Take", "Idle")
        );
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AParameterFadesALoopInAndSetsItsPace()
    {
        _animator.Set("speed", 2);

        _host.Run(0.1f);
        // Half of the 0.2 second fade gives half of -40 degrees: -20, read back as 340.
        Near.Equal(new(0, 0, 340), _arm.LocalAngles, 0.01f);
        _host.Run(0.9f);

        Near.Equal(new(0, 0, 320), _arm.LocalAngles, 0.01f);
        // One second at pace 2 plays the 0.5 second loop 4 times, with one step in each.
        Assert.Equal(4, _events.Count);
    }

    [Fact]
    public void ATriggerWaitsForItsStatePlaysOnceAndThePoseIsThenReleased()
    {
        _animator.Set("speed", 1);
        _host.Step();
        _animator.SetTrigger("take");
        _host.Run(0.2f);
        // The trigger is not lost: it waits, since Take can be entered only from Idle.
        Assert.Equal("Walk", _animator.State);

        _animator.Set("speed", 0);
        _host.RunUntil(() => _animator.State == "Take");
        _host.Step(29);
        // The clip moves z from 0 to 2 in a second, so 1 is its middle.
        Near.Equal(new(0, 1, 1), _arm.LocalPosition);
        _host.Run(3);

        Assert.Equal(["start", "end"], _events);
        Assert.Equal((new Vector3(0, 1, 0), Vector3.Zero), (_arm.LocalPosition, _arm.LocalAngles));
        _arm.LocalPosition = Vector3.One;
        _host.Step();
        Assert.Equal(Vector3.One, _arm.LocalPosition);
    }

    [Fact]
    public void AnEventMayDisableItsAnimatorWhichThenBeginsAnew()
    {
        _animator.FindClip("Take")!.Event(0.99f, () => _animator.Enabled = false);
        // At this speed one step can cross both 0.99 and 1, yet "end" must not fire once the
        // animator is off.
        _animator.Speed = 30;
        _animator.Play("Take");

        _host.Run(1);
        _animator.Enabled = true;
        _host.Step();

        Assert.Equal(["start"], _events);
        Assert.Equal("Idle", _animator.State);
    }
}
