/*
 * Moves the chopsticks in two steps: MoveTo brings them to a roll and reports back, then MoveToCup
 * carries them to the cup and home to StartPosition.
 */
using Frostwhirl.Engine.Tweens;

namespace Game.Stages;

/// <summary>Fetches each finished roll, goes with it to the cup, and withdraws.</summary>
public sealed class ChopSticks : Component
{
    public required Transform StartPosition { get; init; }
    public float HideDuration { get; init; } = 0.25f;
    public required float MoveToPhaseDuration { get; init; }

    public void MoveTo(Vector3 roll, Action endCallback)
    {
        Tween.KillAll(this);
        Transform.MoveTo(roll, MoveToPhaseDuration).OwnedBy(this).OnComplete(endCallback);
    }

    /// <summary>
    /// It shares LiftTo with the roll, so the same place and duration keep the two together.
    /// </summary>
    public void MoveToCup(Vector3 place, float duration) =>
        Tween
            .Sequence(this)
            .Append(Transform.LiftTo(place, duration))
            .Append(Transform.MoveTo(StartPosition.Position, HideDuration));

    protected override void OnCreate() => Transform.Position = StartPosition.Position;
}
