using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Appends what a mesh view shows to a combined mesh, in another object's space.</summary>
public static class MeshBatcher
{
    /// <summary>A little under what 16-bit indices reach.</summary>
    public const int MaxVertices = 65000;

    /// <returns>False, with nothing changed, when the source does not fit.</returns>
    public static bool Batch(CustomMesh mesh, MeshView filter, int submeshIndex, Transform parent)
    {
        var source = filter.Mesh;
        if (mesh.VertexCount + source.Positions.Length > MaxVertices)
            return false;

        MergeTris(mesh.Tris, mesh.VertexCount, filter, submeshIndex, parent);
        MergeVertices(mesh.Vertices, filter, parent);
        MergeNormals(mesh.Normals, filter, parent);
        MergeUVs(0, mesh.Uv0, source);
        mesh.Colors.AddRange(PerVertex(source, source.Colors, Color.White).Select(color => color * filter.Tint));
        mesh.Finishes.AddRange(PerVertex(source, source.Finishes, Mesh.NoFinish));
        return true;
    }

    public static void MergeVertices(List<Vector3> vertices, MeshView filter, Transform parent)
    {
        var toParent = ToParent(filter, parent);
        vertices.AddRange(filter.Mesh.Positions.Select(position => Vector3.Transform(position, toParent)));
    }

    /// <summary>A mirrored source's triangles are turned round, or they would face inwards.</summary>
    public static void MergeTris(List<int> tris, int vertexCount, MeshView filter, int submeshIndex, Transform parent)
    {
        var (first, count) = filter.Mesh.GetSubMesh(submeshIndex);
        tris.AddRange(filter.Mesh.Indices.Skip(first).Take(count).Select(index => index + vertexCount));
        if (ToParent(filter, parent).GetDeterminant() < 0)
            tris.Reverse(tris.Count - count, count);
    }

    public static void MergeNormals(List<Vector3> normals, MeshView filter, Transform parent)
    {
        // The transposed inverse keeps normals upright on a stretched or mirrored source.
        var turn = Matrix4x4.Transpose(parent.LocalToWorld * filter.Transform.WorldToLocal);
        normals.AddRange(
            PerVertex(filter.Mesh, filter.Mesh.Normals, Vector3.Up)
                .Select(normal => Vector3.TransformNormal(normal, turn).Normalized())
        );
    }

    public static void MergeUVs(int channel, List<Vector4> uv, Mesh mesh) =>
        uv.AddRange(PerVertex(mesh, mesh.GetUv(channel), Vector4.Zero));

    private static Matrix4x4 ToParent(MeshView filter, Transform parent) =>
        filter.Transform.LocalToWorld * parent.WorldToLocal;

    private static IEnumerable<T> PerVertex<T>(Mesh mesh, T[] values, T otherwise) =>
        values.Length > 0 ? values : Enumerable.Repeat(otherwise, mesh.Positions.Length);
}
