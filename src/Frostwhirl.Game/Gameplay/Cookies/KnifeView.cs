using Audio;
using Frostwhirl.Engine.Tweens;

namespace IcecreamStages;

/// <summary>The knife that cuts a roll. It chops by turning about its own origin.</summary>
public sealed class KnifeView : Component
{
    private const float AimDuration = 0.15f;
    private const float ChopDuration = 0.2f;
    private const float LiftDuration = 0.15f;

    /// <summary>Its local angles when raised.</summary>
    public required Vector3 StartEulerAngles { get; init; }

    /// <summary>Its local angles at the bottom of a chop.</summary>
    public required Vector3 CutEulerAngles { get; init; }

    public void CutAnimation(Vector3 point, Action sliceCallback, Action endCallback)
    {
        Tween.KillAll(this);
        Tween
            .Sequence(this)
            .Append(Transform.MoveTo(point with { Y = Transform.Position.Y }, AimDuration))
            .Call(() => AudioController.PlaySound(SoundType.Slice))
            .Append(Transform.RotateLocalTo(CutEulerAngles, ChopDuration))
            .Call(sliceCallback)
            .Append(Transform.RotateLocalTo(StartEulerAngles, LiftDuration))
            .Call(endCallback);
    }

    /// <param name="target">A pose under the knife's own parent.</param>
    public Tween MoveTo(Transform target, float duration) =>
        Tween
            .Sequence(Transform)
            .Append(Transform.MoveLocalTo(target.LocalPosition, duration))
            .Join(Transform.RotateLocalTo(target.LocalRotation, duration));
}
