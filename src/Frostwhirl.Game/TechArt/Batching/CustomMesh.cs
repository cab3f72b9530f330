/*
 * Gathers the vertex data that MeshBatcher appends source by source, until ToMesh copies the lists
 * into a Mesh. Each per-vertex list has to grow in step with Vertices, because one index in Tris
 * picks the same place in them all.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>A combined mesh under construction.</summary>
public sealed class CustomMesh(string name)
{
    public List<Vector3> Vertices { get; } = [];
    public List<int> Tris { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<Vector4> Finishes { get; } = [];
    public List<Vector4> Uv0 { get; } = [];

    public int VertexCount => Vertices.Count;

    public Mesh ToMesh()
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. Vertices],
            Indices = [.. Tris],
            Normals = [.. Normals],
            Colors = [.. Colors],
            Finishes = [.. Finishes],
        };
        SetUVs(mesh, 0, Uv0);
        return mesh;
    }

    private static void SetUVs(Mesh mesh, int channel, List<Vector4> uv)
    {
        // A mesh built without UVs leaves the channel untouched.
        if (uv.Count > 0)
            mesh.SetUv(channel, [.. uv]);
    }
}
