using Frostwhirl.Engine.Tweens;
using Game.Animators;

namespace Game.FruitsStage;

/// <summary>Lowers and lifts the knife. A move that starts part of the way there takes that much less time.</summary>
public sealed class KnifeTransitionAnimator : GameAnimator
{
    private Vector3 _originPosition;
    private float _lowered;

    public required Transform RootTransform { get; init; }
    public Vector3 DownOffset { get; init; }

    public override Tween DoAnimation() => AnimateTo(1, DoAnimationInfo.AnimationTime);

    public override Tween UndoAnimation() => AnimateTo(0, UndoAnimationInfo.AnimationTime);

    protected override void OnCreate() => _originPosition = RootTransform.LocalPosition;

    private Tween AnimateTo(float value, float fullTime) =>
        Tween.Value(_lowered, value, fullTime * Math.Abs(value - _lowered), Show).OwnedBy(this);

    private void Show(float value)
    {
        _lowered = value;
        RootTransform.LocalPosition = _originPosition + DownOffset * value;
    }
}
