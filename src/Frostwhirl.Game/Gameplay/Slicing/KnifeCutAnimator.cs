/*
 * Tilts the knife's root for FruitsKnife, which loops DoAnimation while chopping and plays
 * UndoAnimation when the chopping stops.
 */
using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.FruitsStage;

/// <summary>One chop, up and down; the way back levels the knife.</summary>
public sealed class KnifeCutAnimator : GameAnimator
{
    public required Transform RootTransform { get; init; }
    public Vector3 UpRotation { get; init; }
    public Vector3 DownRotation { get; init; }

    /// <summary>
    /// Each half takes half the time, so 0.2 seconds gives 0.1 up and 0.1 down, and the sequence
    /// ends with the blade down.
    /// </summary>
    public override Tween DoAnimation() =>
        Tween
            .Sequence(this)
            .Append(RootTransform.RotateLocalTo(UpRotation, DoAnimationInfo.AnimationTime / 2))
            .Append(RootTransform.RotateLocalTo(DownRotation, DoAnimationInfo.AnimationTime / 2));

    public override Tween UndoAnimation() =>
        RootTransform
            .RotateLocalTo(Vector3.Zero, UndoAnimationInfo.AnimationTime)
            .Eased(UndoAnimationInfo.AnimationCurve)
            .OwnedBy(this);
}
