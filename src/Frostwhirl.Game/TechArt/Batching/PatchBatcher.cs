using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Batches one cell of an <see cref="AreaBatcher"/>, material by material.</summary>
public sealed class PatchBatcher(IReadOnlyList<MeshView> filters, Transform transform, Bounds bounds, string name)
    : IDisposable
{
    private readonly OrderedDictionary<Material, List<MeshFilterData>> _materialMapping = MapMaterials(filters);
    private readonly List<PatchMaterialBatcher> _materialPatches = [];

    public Bounds Bounds => bounds;

    public void Batch()
    {
        foreach (var (material, sources) in _materialMapping)
        {
            _materialPatches.Add(new(transform, material));
            _materialPatches[^1].Batch(sources, bounds.Center, name);
        }
    }

    public void Dispose()
    {
        if (_materialPatches.Count == 0)
            return;

        _materialPatches.ForEach(patch => patch.Dispose());
        _materialPatches.Clear();
        foreach (var filter in filters)
            filter.Object.Active = true;
    }

    private static OrderedDictionary<Material, List<MeshFilterData>> MapMaterials(IReadOnlyList<MeshView> filters)
    {
        var mapping = new OrderedDictionary<Material, List<MeshFilterData>>();
        foreach (var filter in filters)
        {
            if (filter.Materials.Length == 0)
            {
                Log.Error($"\"{filter.Object}\" has no material.");
                continue;
            }

            for (var submesh = 0; submesh < filter.Mesh.SubMeshCount; submesh++)
            {
                var material = filter.MaterialOf(submesh);
                mapping.TryAdd(material, []);
                mapping[material].Add(new(filter, submesh));
            }
        }
        return mapping;
    }
}
