namespace CorvaneCommon.Geometry;

/// <summary>The outline of a tube's cross-section in the x-y plane; by default a square with hard corners.</summary>
public sealed class ProfileData
{
    public IReadOnlyList<Vector3> Vertices { get; init; } =
    [new(-0.25f, -0.25f, 0), new(-0.25f, 0.25f, 0), new(0.25f, 0.25f, 0), new(0.25f, -0.25f, 0)];

    /// <summary>One flag for each point. A point that is not smooth is doubled, to carry two normals.</summary>
    public IReadOnlyList<bool> Smooth { get; init; } = [false, false, false, false];

    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The outline, made clockwise if it is not, with outward normals and no triangles.</summary>
    public SimpleMesh CalculateVertices()
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Vertices.Count, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(Smooth.Count, Vertices.Count);

        var points = Vertices
            .SelectMany((point, i) => Enumerable.Repeat(point * new Vector3(Size, 0), Smooth[i] ? 1 : 2))
            .ToArray();
        if (Triangulator.IsCounterClockwise(points))
            Array.Reverse(points);

        var mesh = new SimpleMesh(1);
        mesh.AddVertices(points);
        mesh.AddNormals([.. points.Select((_, i) => NormalAt(points, i))]);
        return mesh;
    }

    // One of the two edges has no length at a doubled point, so each copy takes the normal of its own side.
    private static Vector3 NormalAt(Vector3[] points, int index)
    {
        var tangent = points[(index + 1) % points.Length] - points[(index + points.Length - 1) % points.Length];
        return Vector3.Cross(Vector3.Forward, tangent).Normalized();
    }
}
