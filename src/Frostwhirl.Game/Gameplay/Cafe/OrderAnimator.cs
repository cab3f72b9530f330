/*
 * Scales the bubble between 0 and 1, growing it in DoAnimation and shrinking it in UndoAnimation,
 * each with its own duration and curve; OnCreate sets it to zero, so it starts unseen.
 */
using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.Cafe;

/// <summary>Pops a customer's order bubble up and away.</summary>
public sealed class OrderAnimator : GameAnimator
{
    public required Transform BubbleRoot { get; init; }

    public override Tween DoAnimation() => ScaleTo(1, DoAnimationInfo);

    public override Tween UndoAnimation() => ScaleTo(0, UndoAnimationInfo);

    protected override void OnCreate() => BubbleRoot.LocalScale = Vector3.Zero;

    private Tween ScaleTo(float scale, GameAnimationInfo info) =>
        BubbleRoot.ScaleTo(scale, info.AnimationTime).Eased(info.AnimationCurve);
}
