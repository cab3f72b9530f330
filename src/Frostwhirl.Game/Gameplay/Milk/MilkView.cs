using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Deformation;

namespace Game.Stages;

/// <summary>The puddle on the plate. It grows as milk is poured, and frosts over as it is spread.</summary>
public sealed class MilkView : Component
{
    public required MilkDeformation MilkDeformation { get; init; }
    public Vector3 StartScale { get; init; }
    public Vector3 EndScale { get; init; } = Vector3.One;

    /// <summary>Paints the mesh for how far the spreading has come.</summary>
    public required Action<Mesh, float> Frost { get; init; }

    public void Show() => Object.Active = true;

    public void Hide(float duration) => Transform.ScaleTo(StartScale, duration).OwnedBy(this);

    public void UpdateScale(float progress) =>
        Transform.LocalScale = Maths.LerpUnclamped(StartScale, EndScale, progress);

    public void UpdateFrost(float progress) => Frost(MilkDeformation.Mesh, progress);

    protected override void OnCreate()
    {
        Transform.LocalScale = StartScale;
        Object.Active = false;
    }
}
