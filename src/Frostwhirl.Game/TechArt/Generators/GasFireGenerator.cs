using Frostwhirl.Engine.Rendering;
using Integration.Remote;

namespace CorvaneCommon.Geometry;

/// <summary>
/// Gives its object's mesh view a burner's ring of flames. Every quad sits at the origin and carries its place on the
/// ring in UV channel 1, for the material to stand it there.
/// </summary>
public sealed class GasFireGenerator : Component
{
    public int Segments { get; set; } = 5;
    public float Radius { get; set; } = 1;
    public Vector2 Size { get; set; } = Vector2.One;

    public static SimpleMesh Segment()
    {
        var quad = new SimpleMesh(1);
        quad.AddTris([0, 2, 1, 0, 3, 2]);
        quad.AddVertices([new(-0.5f, 1, 0), new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0.5f, 1, 0)]);
        quad.AddNormals([.. Enumerable.Repeat(Vector3.Forward, quad.VCount)]);
        quad.AddUV([new(0, 1, 0, 0), new(0, 0, 0, 0), new(1, 0, 0, 0), new(1, 1, 0, 0)], 0);
        return quad;
    }

    /// <summary>Call it after changing a value.</summary>
    public void UpdateMesh()
    {
        var (mesh, quad, size) = (new SimpleMesh(2), Segment(), new Vector3(Size, 0));
        for (var i = 0; i < Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
            AddSegment(
                mesh,
                quad,
                Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(sin * Radius, 0, cos * Radius),
                size
            );
        }
        Object.Require<MeshView>().Mesh = mesh.ToMesh();
    }

    protected override void OnStart() => UpdateMesh();

    private static void AddSegment(SimpleMesh mesh, SimpleMesh segment, Matrix4x4 matrix, Vector3 size)
    {
        mesh.AddTris(segment.Tris);
        mesh.AddVertices([.. segment.Vertices.Select(vertex => vertex * size)]);
        mesh.AddNormals([.. segment.Normals.Select(normal => Vector3.TransformNormal(normal, matrix))]);
        mesh.AddUV(segment.GetUV(0), 0);
        mesh.AddUV([.. Enumerable.Repeat(new Vector4(matrix.Translation, 1), segment.VCount)], 1);
    }
}
