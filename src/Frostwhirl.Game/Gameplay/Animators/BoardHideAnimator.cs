using Frostwhirl.Engine.Tweens;

namespace Game.Animators;

/// <summary>Puts the board away. The target's world position is taken as the board's local one.</summary>
public sealed class BoardHideAnimator : GameAnimator
{
    public required Transform RootTransform { get; init; }
    public required Transform TargetPoint { get; init; }

    public override Tween DoAnimation() =>
        RootTransform.MoveLocalTo(TargetPoint.Position, DoAnimationInfo.AnimationTime).OwnedBy(this);
}
