using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;

namespace Game.Deformation;

/// <summary>A layer of milk that can be spread out from its middle.</summary>
public sealed class MilkDeformation : Component
{
    public required MeshView Filter { get; init; }

    /// <summary>The bound that it spreads to: its size along the world's x and z.</summary>
    public required Vector2 Constraints { get; init; }

    /// <summary>Strokes are made on the level plane through this point.</summary>
    public Vector3 Pivot => Transform.Position;

    /// <summary>This layer's own copy of its mesh.</summary>
    public Mesh Mesh => field ??= Filter.Mesh = Filter.Mesh.Clone();

    public void AddCollider() => Filter.Object.Add(new MeshCollider { Mesh = Mesh });
}
