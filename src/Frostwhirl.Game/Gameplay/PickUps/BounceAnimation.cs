/*
 * Runs the leaving animation of a pick-up as one sequence owned by this component, and ends by
 * switching the view off.
 */
using Frostwhirl.Engine.Tweens;

namespace ObjectAnimation;

/// <summary>The way a pick-up leaves: a bounce, then it shrinks to nothing.</summary>
public sealed class BounceAnimation : Component
{
    private const float Punch = 0.2f;
    private const float PunchDuration = 0.5f;
    private const float ShrinkDuration = 0.25f;

    public required Transform View { get; init; }

    /// <summary>
    /// The callback runs last, after 0.75 seconds, when the view is already inactive.
    /// </summary>
    public void Play(Action? callback = null) =>
        Tween
            .Sequence(this)
            .Append(View.PunchScale(new Vector3(Punch), PunchDuration))
            .Append(View.ScaleTo(0, ShrinkDuration))
            .Call(() => View.Object.Active = false)
            .Call(callback);
}
