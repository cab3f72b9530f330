/*
 * Turns a span of draw items into instanced draw calls. The caller readies a program and material,
 * then calls DrawRun in a loop, passing back what it returns until nothing is left. One instance
 * buffer serves the cached meshes and is refilled for each run, so an upload lasts only until the
 * next one.
 */
using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>Draws runs of like items as instances of one mesh, with whatever program is in use.</summary>
internal sealed unsafe class MeshBatcher
{
    private readonly Graphics _graphics;
    private readonly uint _instanceBuffer;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly List<GpuMesh.Instance> _instances = [];

    public MeshBatcher(Graphics graphics)
    {
        _graphics = graphics;
        _instanceBuffer = graphics.Made(graphics.Gl.GenBuffer());
        _meshes = new(graphics, _ => new GpuMesh(graphics, _instanceBuffer));
    }

    /// <summary>Draws the first item and the like ones that follow it, and returns the rest.</summary>
    public ReadOnlySpan<DrawItem> DrawRun(ReadOnlySpan<DrawItem> items)
    {
        // Needs at least one item, since an empty span throws here.
        ref readonly var first = ref items[0];
        _instances.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.BatchKey != first.BatchKey)
                break;
            _instances.Add(new(item.LocalToWorld, item.Tint));
        }

        var gl = _graphics.Gl;
        _meshes.Get(first.Mesh).Bind(first.Mesh);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<GpuMesh.Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_instances),
            BufferUsageARB.StreamDraw
        );
        _graphics.Switch(EnableCap.CullFace, !first.Material.Shader.DrawsBackFaces);
        // A mirroring transform reverses the winding of triangles, so the front face is swapped
        // with it.
        gl.FrontFace(first.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var (firstIndex, indexCount) = first.Mesh.GetSubMesh(first.SubMesh);
        // The pointer is to ints, so adding firstIndex moves it four bytes an index: index 6
        // starts at byte 24.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (int*)0 + firstIndex,
            (uint)_instances.Count
        );
        _graphics.CountDraw(indexCount / 3 * _instances.Count);
        // For keys A, A, B this returns the span from B on.
        return items[_instances.Count..];
    }

    public void Sweep() => _meshes.Sweep();
}
