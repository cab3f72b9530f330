using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>One sub-mesh of a source.</summary>
public readonly record struct MeshFilterData(MeshView Filter, int SubmeshIndex);

/// <summary>Combines what one cell shows in one material into as few meshes as will hold it.</summary>
public sealed class PatchMaterialBatcher(Transform parent, Material material) : IDisposable
{
    private readonly List<(MeshView Filter, CustomMesh Mesh)> _patches = [];

    /// <summary>Hides each source that it takes in. One that is too large for any patch is logged and left showing.</summary>
    public void Batch(IEnumerable<MeshFilterData> meshFilterDatas, Vector3 pivot, string postfix)
    {
        foreach (var data in meshFilterDatas)
        {
            if (data.Filter.Mesh.Positions.Length > MeshBatcher.MaxVertices)
            {
                Log.Error($"\"{data.Filter.Object}\" has too many vertices to be batched.");
                continue;
            }

            while (!TryAppend(data))
                AddObject(pivot, postfix);
            data.Filter.Object.Active = false;
        }
        foreach (var (filter, mesh) in _patches)
            filter.Mesh = mesh.ToMesh();
    }

    public void Dispose()
    {
        foreach (var (filter, _) in _patches)
            filter.Object.DestroyNow();
        _patches.Clear();
    }

    private bool TryAppend(MeshFilterData data) =>
        _patches is [.., var last]
        && MeshBatcher.Batch(last.Mesh, data.Filter, data.SubmeshIndex, last.Filter.Transform);

    private void AddObject(Vector3 pivot, string postfix)
    {
        var name = $"patch-{postfix}-{material.Name}-{_patches.Count}";
        _patches.Add((parent.Object.Child(name, pivot).Add(new MeshView(new Mesh(), material)), new CustomMesh(name)));
    }
}
