using System.Buffers;

namespace Frostwhirl.Desktop;

/// <summary>
/// A mesh's buffers. Every mesh has the same layout, whichever arrays it fills, because software OpenGL stops to
/// compile code for each new one.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static readonly int[] VertexLayout = [3, 3, 4, 4, 4, 4];
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4];
    private static readonly Vector4 NoFinish = new(-1);

    private readonly Graphics _graphics;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    private (int Version, int Vertices, int Indices)? _uploaded;

    public GpuMesh(Graphics graphics, uint instanceBuffer)
    {
        _graphics = graphics;
        var gl = graphics.Gl;
        _vertexArray = graphics.Made(gl.GenVertexArray());
        _vertices = graphics.Made(gl.GenBuffer());
        _indices = graphics.Made(gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        var location = 0u;
        Describe(_vertices, VertexLayout, sizeof(Vertex), divisor: 0);
        Describe(instanceBuffer, InstanceLayout, sizeof(Instance), divisor: 1);

        void Describe(uint buffer, int[] layout, int stride, uint divisor)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            var offset = (float*)0;
            foreach (var floats in layout)
            {
                gl.EnableVertexAttribArray(location);
                gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
                gl.VertexAttribDivisor(location++, divisor);
                offset += floats;
            }
        }
    }

    /// <summary>Binds it, uploading the mesh first if that has changed.</summary>
    public void Bind(Mesh mesh)
    {
        var gl = _graphics.Gl;
        gl.BindVertexArray(_vertexArray);
        var state = (mesh.Version, mesh.Positions.Length, mesh.Indices.Length);
        if (_uploaded == state)
            return;

        var usage = _uploaded is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        _uploaded = state;
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            vertices[i] = new(
                mesh.Positions[i],
                At(mesh.Normals, i, Vector3.UnitY),
                At(mesh.Colors, i, Color.White),
                At(mesh.Finishes, i, NoFinish),
                At(mesh.GetUv(0), i),
                At(mesh.GetUv(1), i),
                At(mesh.GetUv(2), i),
                At(mesh.GetUv(3), i)
            );
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, mesh.Positions.Length), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    public void Dispose()
    {
        _graphics.Gl.DeleteVertexArray(_graphics.Freed(_vertexArray));
        _graphics.Gl.DeleteBuffer(_graphics.Freed(_vertices));
        _graphics.Gl.DeleteBuffer(_graphics.Freed(_indices));
    }

    private static T At<T>(T[] values, int index, T otherwise = default)
        where T : struct => index < values.Length ? values[index] : otherwise;

    public readonly record struct Instance(Matrix4x4 LocalToWorld, Color Tint);

    private readonly record struct Vertex(
        Vector3 Position,
        Vector3 Normal,
        Color Paint,
        Vector4 Finish,
        Vector2 Uv0,
        Vector2 Uv1,
        Vector2 Uv2,
        Vector2 Uv3
    );
}
