using Frostwhirl.Engine.Tweens;

namespace Game.Animators;

/// <summary>Moves a stage's props to a point in the world.</summary>
public sealed class StageTransitionAnimator : GameAnimator
{
    public required Transform TransformRoot { get; init; }
    public required Transform TargetPoint { get; init; }

    public override Tween DoAnimation() =>
        TransformRoot.MoveTo(TargetPoint.Position, DoAnimationInfo.AnimationTime).OwnedBy(this);
}
