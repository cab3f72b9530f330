using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>A mesh under construction, kept in lists until it is copied into an engine mesh.</summary>
public sealed class SimpleMesh(int uvsCount)
{
    private const float GrowthRoom = 1.5f;

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<int> _tris = [];
    private readonly List<Vector4>[] _uvs = [.. Enumerable.Range(0, uvsCount).Select(_ => new List<Vector4>())];

    public Vector3[] Vertices => [.. _vertices];
    public Vector3[] Normals => [.. _normals];
    public int[] Tris => [.. _tris];
    public int VCount => _vertices.Count;

    public Vector4[] GetUV(int index) => [.. _uvs[index]];

    public void AddVertices(ReadOnlySpan<Vector3> vertices) => _vertices.AddRange(vertices);

    public void AddNormals(ReadOnlySpan<Vector3> normals) => _normals.AddRange(normals);

    public void AddUV(ReadOnlySpan<Vector4> uv, int index) => _uvs[index].AddRange(uv);

    /// <summary>Unless they are absolute, indices count from the next vertex: add a piece's triangles before its vertices.</summary>
    public void AddTris(ReadOnlySpan<int> tris, bool absoluteIndex = false)
    {
        var offset = absoluteIndex ? 0 : VCount;
        foreach (var index in tris)
            _tris.Add(index + offset);
    }

    /// <summary>Hands out the live list, so that vertices can be moved in place.</summary>
    public void LinkVertices(out List<Vector3> link) => link = _vertices;

    /// <summary>Replaces all that a mesh holds. An engine mesh keeps only the x and y of channel 0.</summary>
    public Mesh ToMesh(Mesh? mesh = null) => CopyTo(mesh ?? new Mesh(), VCount, _tris.Count);

    /// <summary>
    /// As <see cref="ToMesh"/>, for a record that is copied in every step while it grows: the mesh's arrays are
    /// padded with empty triangles, and so are seldom made anew.
    /// </summary>
    public Mesh ToGrowingMesh(Mesh mesh) =>
        CopyTo(mesh, Roomy(mesh.Positions.Length, VCount), 3 * Roomy(mesh.Indices.Length / 3, _tris.Count / 3));

    private static int Roomy(int held, int needed) => held >= needed ? held : (int)(needed * GrowthRoom);

    private Mesh CopyTo(Mesh mesh, int vertexCount, int indexCount)
    {
        mesh.Positions = Fill(mesh.Positions, _vertices, vertexCount, static vertex => vertex);
        mesh.Normals = Fill(mesh.Normals, _normals, vertexCount, static normal => normal);
        mesh.Indices = Fill(mesh.Indices, _tris, indexCount, static index => index);
        mesh.Uv = _uvs.Length > 0 ? Fill(mesh.Uv, _uvs[0], vertexCount, static uv => uv.AsVector2()) : [];
        for (var i = 1; i < Mesh.UvChannels; i++)
            mesh.SetUv(i, i < _uvs.Length ? Fill(mesh.GetUv(i), _uvs[i], vertexCount, static uv => uv) : []);
        (mesh.Colors, mesh.Finishes, mesh.SubMeshes) = ([], [], []);
        mesh.MarkChanged();
        return mesh;
    }

    // Padding repeats the last value, which leaves the bounds alone and gives triangles of no area.
    private static TOut[] Fill<TIn, TOut>(TOut[] array, List<TIn> values, int length, Func<TIn, TOut> convert)
    {
        if (values.Count == 0)
            return [];
        if (array.Length != length)
            array = new TOut[length];

        var count = Math.Min(values.Count, length);
        for (var i = 0; i < count; i++)
            array[i] = convert(values[i]);
        array.AsSpan(count).Fill(convert(values[^1]));
        return array;
    }
}
