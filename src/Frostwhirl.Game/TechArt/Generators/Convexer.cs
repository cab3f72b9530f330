using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>
/// A convex hull by brute force, for a few dozen points. A face with more than three corners gets overlapping triangles.
/// </summary>
public static class Convexer
{
    private const float Tolerance = 0.001f;

    /// <summary>The hull is in world space.</summary>
    public static Mesh Execute(IEnumerable<MeshView> filters) =>
        Execute(filters.SelectMany(filter => filter.Mesh.Positions.Select(filter.Transform.PointToWorld)));

    public static Mesh Execute(IEnumerable<Vector3> vertices)
    {
        Vector3[] points = [.. vertices.Distinct()];
        var mesh = new SimpleMesh(0);
        // Each triangle is found from the first of its corners, and so only once.
        for (var a = 0; a < points.Length; a++)
        for (var b = a + 1; b < points.Length; b++)
        for (var c = a + 1; c < points.Length; c++)
        {
            var normal = Vector3.Cross((points[b] - points[a]).Normalized(), (points[c] - points[a]).Normalized());
            // Three points in a line have no plane, and would pass wherever they lay.
            if (normal.Normalized() == Vector3.Zero || !AllBehind(points, points[a], normal))
                continue;

            mesh.AddTris([0, 1, 2]);
            mesh.AddVertices([points[a], points[b], points[c]]);
            mesh.AddNormals([normal, normal, normal]);
        }
        return mesh.ToMesh();
    }

    private static bool AllBehind(Vector3[] points, Vector3 onPlane, Vector3 normal)
    {
        foreach (var point in points)
            if (Vector3.Dot(point - onPlane, normal) > Tolerance)
                return false;
        return true;
    }
}
