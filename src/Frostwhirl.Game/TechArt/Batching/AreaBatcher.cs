using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Geometry;

/// <summary>Saves draw calls on still scenery: cuts a box into cells, and merges each cell's meshes by material.</summary>
public sealed class AreaBatcher : Component, IMarked
{
    private readonly List<PatchBatcher> _cells = [];

    /// <summary>From the batching root's position.</summary>
    public Vector3 Center { get; set; }

    public Vector3 BoundingBox { get; set; }
    public (int X, int Y, int Z) SegmentCounts { get; set; }

    /// <summary>Its own object unless given.</summary>
    public Transform BatchingRoot
    {
        get => field ?? Transform;
        set;
    }

    /// <summary>The parent of the combined objects; made on first use unless given.</summary>
    public Transform PatchesRoot
    {
        get => field ??= Object.Child(nameof(PatchesRoot)).Transform;
        set;
    }

    public IReadOnlyList<MeshView> Patches { get; private set; } = [];
    public bool Batched => Patches.Count > 0;

    private Bounds Area => Bounds.Around(BatchingRoot.Position + Center, BoundingBox);

    /// <summary>Call it after changing a value.</summary>
    public void Validate()
    {
        if (SegmentCounts == default)
            SegmentCounts = (1, 1, 1);
        Init();
    }

    /// <summary>Shares the sources out among the cells. One on the border of two cells goes to the first alone.</summary>
    public void Init()
    {
        var patchesRoot = PatchesRoot;
        var sources = BatchingRoot.Object.AllBelow<MeshView>();
        // Hiding an object that the patches hang from would hide them too.
        sources.RemoveAll(view =>
            !view.Object.IsActiveInScene || view.Transform.Parent == patchesRoot || patchesRoot.IsWithin(view.Transform)
        );

        _cells.Clear();
        var (columns, rows, layers) = SegmentCounts;
        var size = BoundingBox / new Vector3(columns, rows, layers);
        for (var index = 0; index < columns * rows * layers; index++)
        {
            var place = new Vector3(index % columns, index / columns % rows, index / (columns * rows));
            var box = new Bounds(Area.Min + size * place, Area.Min + size * (place + Vector3.One));
            Predicate<MeshView> isInside = view => box.Contains(view.Transform.Position);
            _cells.Add(new(sources.FindAll(isInside), patchesRoot, box, $"{index}"));
            sources.RemoveAll(isInside);
        }
    }

    public void Batch()
    {
        Dispose();
        Validate();
        _cells.ForEach(cell => cell.Batch());
        Patches = PatchesRoot.Object.AllBelow<MeshView>();
    }

    /// <summary>Undoes the batch.</summary>
    public void Dispose()
    {
        Patches = [];
        _cells.ForEach(cell => cell.Dispose());
        ManualDispose();
    }

    /// <summary>Removes all patches and shows every mesh under the root, whether or not it was batching that hid it.</summary>
    public void ManualDispose()
    {
        foreach (var patch in PatchesRoot.Children.ToArray())
            patch.Object.DestroyNow();
        foreach (var view in BatchingRoot.Object.AllBelow<MeshView>())
            view.Object.Active = true;
    }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        foreach (var cell in _cells)
            pen.Box(cell.Bounds, MarkerPen.Blue);
        pen.Box(Area, Color.White);
    }
}
