/*
 * Swings both doors together and, if AutoCloseDoor is set, schedules their closing. DoAnimation
 * returns the opening as a tween, so a caller can chain on it, as CustomersView does to start the
 * order once its door animation is over.
 */
using Audio;
using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.Cafe;

/// <summary>Swings the café's two doors open, and shut again. Angles are the doors' local ones.</summary>
public sealed class DoorAnimator : GameAnimator
{
    public required Transform LeftDoor { get; init; }
    public required Transform RightDoor { get; init; }
    public Vector3 StartLeftAngle { get; init; }
    public Vector3 EndLeftAngle { get; init; }
    public Vector3 StartRightAngle { get; init; }
    public Vector3 EndRightAngle { get; init; }
    public bool AutoCloseDoor { get; init; }

    /// <summary>How long the doors stay open before they close by themselves.</summary>
    public float CloseInterval { get; init; }

    public override Tween DoAnimation()
    {
        // Drops a close that is still pending or under way, which would otherwise pull against
        // this opening.
        Tween.KillAll(this);
        // The wait counts from this call and includes the opening: with a swing of 0.5 s and a
        // CloseInterval of 2, closing starts after 2.5 s.
        if (AutoCloseDoor)
            Tween.After(DoAnimationInfo.AnimationTime + CloseInterval, () => UndoAnimation(), owner: this);
        return Tween
            .Sequence()
            .Call(() => AudioController.PlaySound(SoundType.EnterCafe))
            .Append(Swing(EndLeftAngle, EndRightAngle, DoAnimationInfo));
    }

    public override Tween UndoAnimation() => Swing(StartLeftAngle, StartRightAngle, UndoAnimationInfo).OwnedBy(this);

    protected override void OnCreate() =>
        (LeftDoor.LocalAngles, RightDoor.LocalAngles) = (StartLeftAngle, StartRightAngle);

    private TweenSequence Swing(Vector3 left, Vector3 right, GameAnimationInfo info) =>
        Tween
            .Sequence()
            .Append(LeftDoor.RotateLocalTo(left, info.AnimationTime).Eased(info.AnimationCurve))
            .Join(RightDoor.RotateLocalTo(right, info.AnimationTime).Eased(info.AnimationCurve));
}
