/*
 * Holds one mesh's vertex array and buffers, and refreshes them when the mesh changes. The
 * constructor fixes the attribute layout: interleaved vertex data, then per-instance data from a
 * buffer that the caller owns. Bind must come before drawing; it compares the mesh with what was
 * last uploaded and, if they differ, packs the separate arrays into one buffer and sends the extra
 * UV channels to their own. Dispose frees what was made here, but not the instance buffer.
 */
using System.Buffers;

namespace Frostwhirl.Desktop;

/// <summary>
/// A mesh's buffers. Every mesh has the same layout, whichever arrays it fills, because software OpenGL stops to
/// compile code for each new one.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Floats per attribute, in the field order of Vertex: 16 floats, or 64 bytes, at locations 0
    /// to 4.
    /// </summary>
    private static readonly int[] VertexLayout = [3, 3, 4, 4, 2];
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4];

    private readonly Graphics _graphics;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// Zero means that the channel has had no data yet, so no buffer exists for it.
    /// </summary>
    private readonly uint[] _wideUvs = new uint[Mesh.UvChannels - 1];
    private (int Version, int Vertices, int Indices)? _uploaded;

    public GpuMesh(Graphics graphics, uint instanceBuffer)
    {
        _graphics = graphics;
        var gl = graphics.Gl;
        _vertexArray = graphics.Made(gl.GenVertexArray());
        _vertices = graphics.Made(gl.GenBuffer());
        _indices = graphics.Made(gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        // The vertex array records this binding, so it must be bound first; Bind relies on that
        // when it uploads indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        // Shared by both calls below, so the instance attributes carry on at location 5. Swapping
        // the calls would renumber them all.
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
                // The pointer is to floats, so adding 3 moves it 12 bytes.
                offset += floats;
            }
        }
    }

    /// <summary>Binds it, uploading the mesh first if that has changed.</summary>
    public void Bind(Mesh mesh)
    {
        var gl = _graphics.Gl;
        gl.BindVertexArray(_vertexArray);
        // New contents of the same length are noticed only if Version differs.
        var state = (mesh.Version, mesh.Positions.Length, mesh.Indices.Length);
        if (_uploaded == state)
            return;

        // A mesh that is uploaded a second time is taken to be one that keeps changing.
        var usage = _uploaded is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        _uploaded = state;
        // A rented array may be longer than asked for and hold old data, so only the filled part
        // is uploaded.
        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            vertices[i] = new(
                mesh.Positions[i],
                At(mesh.Normals, i, Vector3.UnitY),
                At(mesh.Colors, i, Color.White),
                At(mesh.Finishes, i, Mesh.NoFinish),
                At(mesh.Uv, i)
            );
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, mesh.Positions.Length), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
        // Channel 0 is already in Vertex, so channel 1 goes to location 5 + 5 + 0 = 10, and the
        // others follow.
        for (var i = 0; i < _wideUvs.Length; i++)
            UploadWideUv(mesh.GetUv(i + 1), ref _wideUvs[i], (uint)(VertexLayout.Length + InstanceLayout.Length + i));
    }

    public void Dispose()
    {
        _graphics.Gl.DeleteVertexArray(_graphics.Freed(_vertexArray));
        _graphics.Gl.DeleteBuffer(_graphics.Freed(_vertices));
        _graphics.Gl.DeleteBuffer(_graphics.Freed(_indices));
        foreach (var buffer in _wideUvs)
            if (buffer != 0)
                _graphics.Gl.DeleteBuffer(_graphics.Freed(buffer));
    }

    // Few meshes have these channels, so each has a buffer of its own and the rest pay nothing for them.
    private void UploadWideUv(Vector4[] values, ref uint buffer, uint location)
    {
        var gl = _graphics.Gl;
        // The buffer is kept for when values return; meanwhile the shader reads the attribute's
        // constant value.
        if (values.Length == 0)
        {
            gl.DisableVertexAttribArray(location);
            return;
        }

        if (buffer == 0)
            buffer = _graphics.Made(gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vector4>(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(location);
        // This records the buffer bound just above in the current vertex array, so Bind must have
        // bound this mesh's own. A stride of 0 means tightly packed.
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, 0, null);
    }

    /// <summary>
    /// Covers arrays that are empty or shorter than Positions: with no normals, each vertex gets
    /// UnitY.
    /// </summary>
    private static T At<T>(T[] values, int index, T otherwise = default)
        where T : struct => index < values.Length ? values[index] : otherwise;

    /// <summary>
    /// Field order must match InstanceLayout: the matrix fills locations 5 to 8, a row in each, and
    /// the tint 9.
    /// </summary>
    public readonly record struct Instance(Matrix4x4 LocalToWorld, Color Tint);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Paint, Vector4 Finish, Vector2 Uv);
}
