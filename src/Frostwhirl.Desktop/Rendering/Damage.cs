using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>
/// Works out which tiles of a kept picture have gone out of date: wherever an item came, went or changed, and wherever
/// a changed shadow falls. Areas are boxes on the picture, which runs from -1 to 1 either way.
/// </summary>
/// <param name="margin">How far beyond an item's outline the picture may change with it.</param>
internal sealed class Damage(Vector2 margin)
{
    // A shadow's blur and its offset along the normal carry a change this far across the shadow map.
    private const float ShadowMargin = 10f / ShadowMap.Size;

    private readonly List<DrawItem> _touched = [];
    private Dictionary<int, Bounds> _items = [];
    private Dictionary<int, Bounds> _earlier = [];
    private int? _setting;

    /// <summary>Empty when the picture is up to date. It is complete after <see cref="End"/>.</summary>
    public TileMask Tiles { get; } = new();

    /// <param name="setting">A hash of what bears on the whole picture, such as the view and the light.</param>
    public void Begin(int setting)
    {
        Tiles.Clear();
        if (setting != _setting)
        {
            Tiles.Mark(TileMask.Whole);
            _items.Clear();
        }
        _setting = setting;
        (_earlier, _items) = (_items, _earlier);
        _items.Clear();
    }

    /// <param name="look">A hash of everything that decides how the item is drawn.</param>
    public void Add(in DrawItem item, int look, in Viewpoint view)
    {
        var isKnown = _earlier.TryGetValue(look, out var area);
        if (!isKnown)
            Tiles.Mark(area = AreaOf(item, view));
        // Identical see-through items add up, so each copy is an item of its own.
        if (!_items.TryAdd(look, area))
            Add(item, look + 1, view);
    }

    /// <summary>Marks the parts of a lit item that lie under what has just changed in the shadow map.</summary>
    public void AddShadowOn(in DrawItem item, ShadowPlan shadows, in Viewpoint view)
    {
        if (shadows.Changes.IsEmpty || Tiles.Covers(AreaOf(item, view)))
            return;

        if (item.Material.Shader.MovesVertices)
        {
            Tiles.Mark(TileMask.Whole);
            return;
        }

        var (box, toShadow) = (item.Mesh.Bounds, item.LocalToWorld * shadows.WorldToShadow);
        var toView = item.LocalToWorld * view.WorldToView;
        Span<Vector3> corners = stackalloc Vector3[BoxCut.MostCorners];
        foreach (var change in shadows.Changes)
        {
            var count = BoxCut.Within(box, toShadow, Grown(change, new(ShadowMargin)), corners);
            if (count > 0)
                Tiles.Mark(Project(corners[..count], toView, view));
        }
    }

    public void End()
    {
        foreach (var (look, area) in _earlier)
            if (!_items.ContainsKey(look))
                Tiles.Mark(area);
    }

    /// <summary>The items that reach into the tiles, in their order. They are good until the next call.</summary>
    public ReadOnlySpan<DrawItem> Touching(DrawList list)
    {
        if (Tiles.IsFull)
            return list.Sorted;

        _touched.Clear();
        foreach (ref readonly var item in list.Sorted)
            if (Tiles.Touches(AreaOf(item, list.View)))
                _touched.Add(item);
        return CollectionsMarshal.AsSpan(_touched);
    }

    private static Bounds Grown(in Bounds area, Vector2 by) =>
        new(area.Min - new Vector3(by, 0), area.Max + new Vector3(by, 0));

    private Bounds AreaOf(in DrawItem item, in Viewpoint view)
    {
        if (item.Material.Shader.MovesVertices)
            return TileMask.Whole;

        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = BoxCut.Corner(item.Mesh.Bounds, i);
        return Project(corners, item.LocalToWorld * view.WorldToView, view);
    }

    private Bounds Project(ReadOnlySpan<Vector3> points, in Matrix4x4 toView, in Viewpoint view)
    {
        var (min, max, spread) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), view.Spread);
        foreach (var point in points)
        {
            var seen = Vector3.Transform(point, toView);
            if (!(seen.Z > 0))
                return TileMask.Whole;

            var place = seen.XY / (spread * seen.Z);
            (min, max) = (Vector2.MinNative(min, place), Vector2.MaxNative(max, place));
        }
        return Grown(new(new(min, 0), new(max, 0)), margin);
    }
}
