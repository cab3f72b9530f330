namespace CorvaneCommon.Geometry;

/// <summary>Turns a profile into the sector that <see cref="PathMeshBuilder"/> sweeps.</summary>
public static class InitialSectorGenerator
{
    public static SimpleMesh GenerateSmooth(ProfileData data)
    {
        var sector = data.CalculateVertices();
        var vertices = sector.Vertices;
        sector.AddTris([.. Triangulator.ExecuteRecursively(vertices)], absoluteIndex: true);
        sector.AddUV(GenerateUV(vertices), 0);
        return sector;
    }

    /// <summary>U runs from 0 at the leftmost point to 1 at the rightmost.</summary>
    public static Vector4[] GenerateUV(IReadOnlyList<Vector3> vertices)
    {
        var (left, right) = (vertices.Min(vertex => vertex.X), vertices.Max(vertex => vertex.X));
        return [.. vertices.Select(vertex => new Vector4(Maths.InverseLerp(left, right, vertex.X), 0, 0, 0))];
    }
}
