namespace Frostwhirl.Engine.Rendering;

/// <summary>One sub-mesh with its material, at a place in the world.</summary>
public readonly record struct DrawItem(Mesh Mesh, int SubMesh, Material Material, Matrix4x4 LocalToWorld)
{
    /// <summary>Multiplies the material's colour without keeping the item from sharing a draw call.</summary>
    public Color Tint { get; init; } = Color.White;

    public bool CastsShadow { get; init; }

    /// <inheritdoc cref="SceneVisual.Order"/>
    public int Order { get; init; }

    /// <summary>A mirroring scale turns the triangles' winding round.</summary>
    public bool IsMirrored { get; } = LocalToWorld.GetDeterminant() < 0;

    /// <summary>Items with the same key can be drawn in one call.</summary>
    public (Mesh, int, Material, bool) BatchKey => (Mesh, SubMesh, Material, IsMirrored);

    /// <summary>Changes whenever the item's shape or place does.</summary>
    public int ShapeHash => HashCode.Combine(Mesh, Mesh.Version, SubMesh, LocalToWorld);
}
