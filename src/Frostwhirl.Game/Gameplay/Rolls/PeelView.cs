using Frostwhirl.Engine.Tweens;

namespace Game.Stages;

/// <summary>A spatula's look, with the pose that it settles into when it is put down.</summary>
public sealed class PeelView : Component
{
    public Vector3 EndLocalPosition { get; init; }
    public Vector3 EndLocalRotation { get; init; }

    public void Play(float duration) =>
        Tween
            .Sequence(this)
            .Append(Transform.MoveLocalTo(EndLocalPosition, duration))
            .Join(Transform.RotateLocalTo(EndLocalRotation, duration));
}
