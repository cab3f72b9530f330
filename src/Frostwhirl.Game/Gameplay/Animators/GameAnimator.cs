using Frostwhirl.Engine.Tweens;

namespace Game.Animators;

/// <summary>How long a move takes, and the curve that eases it.</summary>
public readonly record struct GameAnimationInfo(float AnimationTime, Curve AnimationCurve)
{
    public GameAnimationInfo(float animationTime)
        : this(animationTime, Curve.EaseInOut) { }
}

/// <summary>A move and its way back. Each returns the tween it starts, for the caller to put in a sequence.</summary>
public abstract class GameAnimator : Component
{
    public GameAnimationInfo DoAnimationInfo { get; init; } = new(0.5f);
    public GameAnimationInfo UndoAnimationInfo { get; init; } = new(0.5f);

    public abstract Tween DoAnimation();

    /// <summary>An animator with no way back takes no time over it.</summary>
    public virtual Tween UndoAnimation() => Tween.Sequence(this);
}
