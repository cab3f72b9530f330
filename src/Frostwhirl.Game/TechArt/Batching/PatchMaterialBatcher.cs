using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>One sub-mesh of a source.</summary>
public readonly record struct MeshFilterData(MeshView Filter, int SubmeshIndex);

/// <summary>Combines what one cell shows in one material into as few meshes as will hold it.</summary>
public sealed class PatchMaterialBatcher(Transform parent, Material material) : IDisposable
{
    private readonly List<MeshView> _filters = [];
    private readonly List<CustomMesh> _customMeshes = [];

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

            for (var index = _filters.Count; !TryAppend(data); index++)
            {
                AddObject(index, pivot, postfix);
                AddCustomMesh(index, postfix);
            }
            data.Filter.Object.Active = false;
        }
        foreach (var (filter, mesh) in _filters.Zip(_customMeshes))
            filter.Mesh = mesh.ToMesh();
    }

    public void Dispose()
    {
        foreach (var filter in _filters)
            filter.Object.DestroyNow();
        _filters.Clear();
        _customMeshes.Clear();
    }

    private bool TryAppend(MeshFilterData data) =>
        _filters.Count > 0
        && MeshBatcher.Batch(_customMeshes[^1], data.Filter, data.SubmeshIndex, _filters[^1].Transform);

    private void AddObject(int index, Vector3 pivot, string postfix) =>
        _filters.Add(parent.Object.Child(NameOf(index, postfix), pivot).Add(new MeshView(new Mesh(), material)));

    private void AddCustomMesh(int index, string postfix) => _customMeshes.Add(new(NameOf(index, postfix)));

    private string NameOf(int index, string postfix) => $"patch-{postfix}-{material.Name}-{index}";
}
