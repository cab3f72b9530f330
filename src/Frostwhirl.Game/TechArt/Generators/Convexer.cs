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
        var points = MergeCloseVertices(vertices);
        var mesh = new SimpleMesh(0);
        for (var a = 0; a < points.Length; a++)
            foreach (var (b, c) in LookForTrianglesOnShell(points, a))
            {
                var normal = Normal(points, a, b, c);
                mesh.AddTris([0, 1, 2]);
                mesh.AddVertices([points[a], points[b], points[c]]);
                mesh.AddNormals([normal, normal, normal]);
            }
        return mesh.ToMesh();
    }

    private static Vector3[] MergeCloseVertices(IEnumerable<Vector3> vertices) => [.. vertices.Distinct()];

    // Each triangle is found from the first of its corners, and so only once.
    private static IEnumerable<(int B, int C)> LookForTrianglesOnShell(Vector3[] points, int a)
    {
        for (var b = a + 1; b < points.Length; b++)
        for (var c = a + 1; c < points.Length; c++)
            if (TriangleOnShell(points, a, b, c))
                yield return (b, c);
    }

    private static bool TriangleOnShell(Vector3[] points, int a, int b, int c)
    {
        var normal = Normal(points, a, b, c);
        foreach (var point in points)
            if (Vector3.Dot(point - points[a], normal) > Tolerance)
                return false;

        // Three points in a line have no plane, and would pass wherever they lay.
        return normal.Normalized() != Vector3.Zero;
    }

    private static Vector3 Normal(Vector3[] points, int a, int b, int c) =>
        Vector3.Cross((points[b] - points[a]).Normalized(), (points[c] - points[a]).Normalized());
}
