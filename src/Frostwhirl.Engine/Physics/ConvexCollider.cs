using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Physics;

/// <summary>The convex hull of a mesh, thinned to its outermost points. It suits dynamic bodies.</summary>
public sealed class ConvexCollider : Collider
{
    private static readonly Vector3[] Probes =
    [
        .. from x in Enumerable.Range(-2, 5)
        from y in Enumerable.Range(-2, 5)
        from z in Enumerable.Range(-2, 5)
        where Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == 2
        select new Vector3(x, y, z),
    ];

    private PointCloud _points = null!;
    private Vector3 _innerPoint;
    private int _version;

    /// <summary>Read when it is set.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            _version++;
            // Probing as if the mesh were as wide as it is long keeps the outline of a flat slice.
            var size = Vector3.Max(value.Bounds.Size, new Vector3(0.001f));
            var vertices = new PointCloud(value.Positions);
            Vector3[] outermost = [.. Probes.Select(probe => vertices.Furthest(probe / size)).Distinct()];
            _points = new(outermost);
            _innerPoint = outermost.Aggregate(Vector3.Add) / outermost.Length;
        }
    }

    internal override int ShapeVersion => _version;
    internal override Vector3 InnerPoint => _innerPoint;

    internal override Vector3 Furthest(Vector3 direction) => _points.Furthest(direction);
}
