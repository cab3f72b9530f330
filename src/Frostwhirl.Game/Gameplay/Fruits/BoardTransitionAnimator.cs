/*
 * Swings RootTransform between two local poses: DoAnimation and UndoAnimation differ only in the
 * pose that they hand to MoveTo, which returns the tween for the caller to chain.
 */
using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.FruitsStage;

/// <summary>Tips the board between two local poses. The way back takes as long as the way there.</summary>
public sealed class BoardTransitionAnimator : GameAnimator
{
    public required Transform RootTransform { get; init; }
    public Vector3 FromRotation { get; init; }
    public Vector3 FromPosition { get; init; }
    public Vector3 ToRotation { get; init; }
    public Vector3 ToPosition { get; init; }

    public override Tween DoAnimation() => MoveTo(ToPosition, ToRotation);

    public override Tween UndoAnimation() => MoveTo(FromPosition, FromRotation);

    protected override void OnCreate() =>
        (Transform.LocalPosition, Transform.LocalAngles) = (FromPosition, FromRotation);

    /// <summary>
    /// Join runs the move alongside the rotation, so the whole sequence lasts one AnimationTime and
    /// not two.
    /// </summary>
    private TweenSequence MoveTo(Vector3 position, Vector3 angles) =>
        Tween
            .Sequence(this)
            .Append(RootTransform.RotateLocalTo(angles, DoAnimationInfo.AnimationTime))
            .Join(RootTransform.MoveLocalTo(position, DoAnimationInfo.AnimationTime));
}
