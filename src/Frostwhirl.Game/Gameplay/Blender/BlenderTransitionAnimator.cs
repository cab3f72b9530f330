using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.Blender;

/// <summary>Carries a part of the blender to one pose in the world, and on to another, both by the first's time and curve.</summary>
public sealed class BlenderTransitionAnimator : GameAnimator
{
    public required Transform TransformRoot { get; init; }
    public required Transform DoPoint { get; init; }
    public required Transform UndoPoint { get; init; }

    public override Tween DoAnimation() => MoveTo(DoPoint);

    public override Tween UndoAnimation() => MoveTo(UndoPoint);

    private TweenSequence MoveTo(Transform pose)
    {
        var (time, curve) = DoAnimationInfo;
        return Tween
            .Sequence(this)
            .Append(TransformRoot.MoveTo(pose.Position, time).Eased(curve))
            .Join(TransformRoot.RotateTo(pose.Rotation, time).Eased(curve));
    }
}
