using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Physics;

/// <summary>
/// The very triangles of a mesh, solid from both sides, for surfaces that rays and dynamic bodies land on. It follows
/// changes of the mesh. Two of these never touch, so give a dynamic body a <see cref="ConvexCollider"/> instead.
/// </summary>
public sealed class MeshCollider : Collider
{
    private readonly List<Triangle> _near = [];
    private (int Version, TriangleTree? Tree) _built;

    public required Mesh Mesh { get; init; }

    internal override int ShapeVersion => Mesh.Version;
    internal override bool HasExtent => Mesh.Indices.Length > 0 && base.HasExtent;
    internal override Vector3 InnerPoint => Mesh.Bounds.Center;

    private TriangleTree Tree
    {
        get
        {
            if (_built.Tree is null || _built.Version != Mesh.Version)
                _built = (Mesh.Version, new TriangleTree(Mesh.Positions, Mesh.Indices));
            return _built.Tree;
        }
    }

    // To the solver the mesh is its box; what enters the box is then tried against the triangles.
    internal override Vector3 Furthest(Vector3 direction) => Corner(Mesh.Bounds, direction);

    /// <summary>The triangles that may reach into a box, both in the space that a matrix puts the mesh in.</summary>
    internal List<Triangle> TrianglesNear(Bounds box, in Matrix4x4 placement)
    {
        _near.Clear();
        if (Matrix4x4.Invert(placement, out var toLocal))
            Tree.Collect(box.Transformed(toLocal), _near);
        for (var i = 0; i < _near.Count; i++)
            _near[i] = _near[i].Transformed(placement);
        return _near;
    }

    internal override bool Overlaps(Collider other)
    {
        if (other is MeshCollider)
            return false;

        foreach (var triangle in TrianglesNear(other.Bounds, Transform.LocalToWorld))
            if (other.InWorld.Overlaps(triangle))
                return true;
        return false;
    }

    private protected override (float Distance, Vector3 Normal)? CastLocally(Ray ray) =>
        Tree.Cast(ray) is var (distance, front)
            ? (distance, Vector3.Dot(front, ray.Direction) > 0 ? -front : front)
            : null;
}
