/*
 * Moves and turns the knife between its resting and working poses for FruitsKnife's Activate and
 * Deactivate.
 */
using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.FruitsStage;

/// <summary>Takes the knife up from where it rests, and lays it back.</summary>
public sealed class KnifePositionAnimator : GameAnimator
{
    public required Transform Knife { get; init; }
    public required Transform KnifeDefaultPosition { get; init; }
    public required Transform KnifeWorkPosition { get; init; }

    public override Tween DoAnimation() => MoveTo(KnifeWorkPosition, DoAnimationInfo.AnimationTime);

    public override Tween UndoAnimation() => MoveTo(KnifeDefaultPosition, UndoAnimationInfo.AnimationTime);

    /// <summary>
    /// The turn is joined to the move with the same time, so both finish together. The pose is read
    /// when the sequence is built.
    /// </summary>
    private TweenSequence MoveTo(Transform pose, float time) =>
        Tween.Sequence(this).Append(Knife.MoveTo(pose.Position, time)).Join(Knife.RotateTo(pose.Rotation, time));
}
