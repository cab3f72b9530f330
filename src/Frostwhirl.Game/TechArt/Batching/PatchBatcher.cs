/*
 * Sorts one cell's sub-meshes by material in the constructor; Batch then gives each material its
 * own PatchMaterialBatcher, which builds the combined objects under the given transform and hides
 * the sources. Dispose destroys those objects and shows the sources again, but keeps the mapping,
 * so Batch can run anew.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Batches one cell of an <see cref="AreaBatcher"/>, material by material.</summary>
public sealed class PatchBatcher : IDisposable
{
    private readonly OrderedDictionary<Material, List<MeshFilterData>> _materialMapping = [];
    private readonly List<PatchMaterialBatcher> _materialPatches = [];
    private readonly IReadOnlyList<MeshView> _filters;
    private readonly Transform _transform;
    private readonly string _name;

    public PatchBatcher(IReadOnlyList<MeshView> filters, Transform transform, Bounds bounds, string name)
    {
        (_filters, _transform, Bounds, _name) = (filters, transform, bounds, name);
        // A source with two sub-meshes is entered twice, perhaps under two materials. An empty
        // material list is passed on as null, which logs the source instead of mapping it.
        foreach (var filter in filters)
            for (var submesh = 0; submesh < filter.Mesh.SubMeshCount; submesh++)
                AddFilterData(filter.Materials is [] ? null : filter.MaterialOf(submesh), filter, submesh);
    }

    public Bounds Bounds { get; }

    public void AddFilterData(Material? material, MeshView filter, int submeshIndex)
    {
        if (material is null)
        {
            Log.Error($"\"{filter.Object}\" has no material.");
            return;
        }

        _materialMapping.TryAdd(material, []);
        _materialMapping[material].Add(new(filter, submeshIndex));
    }

    public void Batch()
    {
        foreach (var (material, sources) in _materialMapping)
        {
            _materialPatches.Add(new(_transform, material));
            _materialPatches[^1].Batch(sources, Bounds.Center, _name);
        }
    }

    public void Dispose()
    {
        // With no batch to undo, the sources keep whatever visibility they have.
        if (_materialPatches.Count == 0)
            return;

        _materialPatches.ForEach(patch => patch.Dispose());
        _materialPatches.Clear();
        foreach (var filter in _filters)
            filter.Object.Active = true;
    }
}
