/*
 * Runs two separate loops, one for size and one for rotation, each a sequence that starts its own
 * successor on completion. Both belong to this component, so one kill ends them together.
 */
using Frostwhirl.Engine.Tweens;

namespace UIAnimations;

/// <summary>Pulses and shakes until stopped, which leaves it as it is just then. It does not call back.</summary>
public sealed class ShakeScaleAnimation : BaseAnimation
{
    public required ScaleAnimationSettings ScaleButtonSettings { get; init; }
    public required ShakeAnimationSettings ShakeButtonSettings { get; init; }

    public override void PlayAnimation(Action? callback = null)
    {
        // Without this, a second call would add another pair of loops to those already running.
        StopAnimation();
        Pulse();
        Shake();
    }

    public override void StopAnimation(Action? callback = null) => Tween.KillAll(this);

    private void Pulse()
    {
        // A beat lasts twice the duration plus the delay: 0.5 and 1 make 2.
        var (from, to, duration, delay) = ScaleButtonSettings;
        Tween
            .Sequence(this)
            .Append(Transform.ScaleTo(to, duration))
            .Append(Transform.ScaleTo(from, duration))
            .Wait(delay)
            .OnComplete(Pulse);
    }

    private void Shake()
    {
        var (punch, duration, delay, vibrato) = ShakeButtonSettings;
        // A shake killed midway leaves a tilt, which the next punch would otherwise start from.
        Transform.LocalRotation = Quaternion.Identity;
        Tween.Sequence(this).Append(Transform.PunchRotation(punch, duration, vibrato)).Wait(delay).OnComplete(Shake);
    }
}
