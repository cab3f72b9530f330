/*
 * Shows and hides the progress bar for StageProgressBarController by running a scale and a fade
 * side by side.
 */
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Game.Animators;

namespace UI.StageProgress;

/// <summary>Scales and fades the bar in and out. It starts hidden.</summary>
public sealed class ProgressBarAnimator : GameAnimator
{
    public required Transform TargetRoot { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public Vector3 FromScale { get; init; }
    public Vector3 ToScale { get; init; } = Vector3.One;
    public float FromAlpha { get; init; }
    public float ToAlpha { get; init; } = 1;

    public override Tween DoAnimation() =>
        Play(TargetRoot.ScaleTo(ToScale, DoAnimationInfo.AnimationTime).Eased(DoAnimationInfo.AnimationCurve), ToAlpha);

    public override Tween UndoAnimation() =>
        Play(TargetRoot.ScaleTo(FromScale, UndoAnimationInfo.AnimationTime), FromAlpha);

    /// <summary>
    /// Sets the hidden state at once, so the first DoAnimation has something to grow from.
    /// </summary>
    protected override void OnCreate() => (TargetRoot.LocalScale, CanvasGroup.Alpha) = (FromScale, FromAlpha);

    /// <summary>
    /// Kills the animation in progress first, so a hide that interrupts a show does not compete
    /// with it. The fade borrows the scale's duration, which makes both end together.
    /// </summary>
    private TweenSequence Play(Tween scale, float alpha)
    {
        Tween.KillAll(this);
        return Tween.Sequence(this).Append(scale).Join(CanvasGroup.FadeTo(alpha, scale.Duration));
    }
}
