using System.Runtime.InteropServices;

namespace Frostwhirl.Desktop;

/// <summary>
/// Works out which part of a kept picture has gone out of date: wherever an item came, went or changed, and wherever
/// a changed shadow falls. Areas are boxes on the picture, which runs from -1 to 1 either way.
/// </summary>
internal sealed class Damage
{
    // A shadow's blur and its offset along the normal carry a change this far across the shadow map.
    private const float ShadowMargin = 16f / ShadowMap.Size;

    // Rounding the area to whole pixels must neither cut an item short nor take in one that was left out.
    private const float ItemMargin = 0.02f;

    private static readonly Bounds Whole = new(new(-1, -1, 0), new(1, 1, 0));

    private readonly List<DrawItem> _touched = [];
    private Dictionary<int, Bounds> _items = [];
    private Dictionary<int, Bounds> _earlier = [];
    private int? _setting;

    /// <summary>Null when the picture is up to date. It is complete after <see cref="End"/>.</summary>
    public Bounds? Area { get; private set; }

    public bool IsWhole => Area == Whole;

    /// <param name="setting">A hash of what bears on the whole picture, such as the view and the light.</param>
    public void Begin(int setting)
    {
        Area = setting == _setting ? null : Whole;
        _setting = setting;
        (_earlier, _items) = (_items, _earlier);
        _items.Clear();
    }

    /// <param name="look">A hash of everything that decides how the item is drawn.</param>
    public void Add(in DrawItem item, int look, in Viewpoint view)
    {
        var isKnown = _earlier.TryGetValue(look, out var area);
        if (!isKnown)
            Mark(area = AreaOf(item, view));
        // Identical see-through items add up, so each copy is an item of its own.
        if (!_items.TryAdd(look, area))
            Add(item, look + 1, view);
    }

    /// <summary>Marks the part of a lit item that lies under what has just changed in the shadow map.</summary>
    public void AddShadowOn(in DrawItem item, ShadowPlan shadows, in Viewpoint view)
    {
        if (IsWhole || shadows.Changed is not { } changed)
            return;

        var column = Bounds.Around(
            changed.Center,
            changed.Size + new Vector3(2 * ShadowMargin, 2 * ShadowMargin, 1e6f)
        );
        var local = item.Mesh.Bounds;
        var toShadow = item.LocalToWorld * shadows.WorldToShadow;
        if (item.Material.Shader.MovesVertices || !Matrix4x4.Invert(toShadow, out var fromShadow))
            Mark(AreaOf(item, view));
        else if (
            Common(column, local.Transformed(toShadow)) is { } under
            && Common(local, under.Transformed(fromShadow)) is { } part
        )
            Mark(Project(part, item.LocalToWorld, view));
    }

    public void End()
    {
        foreach (var (look, area) in _earlier)
            if (!_items.ContainsKey(look))
                Mark(area);
    }

    /// <summary>The items that reach into the area, in their order. They are good until the next call.</summary>
    public ReadOnlySpan<DrawItem> Touching(DrawList list)
    {
        if (IsWhole)
            return list.Sorted;

        _touched.Clear();
        foreach (ref readonly var item in list.Sorted)
            if (Area is { } area && area.Overlaps(AreaOf(item, list.View)))
                _touched.Add(item);
        return CollectionsMarshal.AsSpan(_touched);
    }

    private static Bounds AreaOf(in DrawItem item, in Viewpoint view) =>
        item.Material.Shader.MovesVertices ? Whole : Project(item.Mesh.Bounds, item.LocalToWorld, view);

    private static Bounds Project(in Bounds box, in Matrix4x4 toWorld, in Viewpoint view)
    {
        var (toView, spread) = (toWorld * view.WorldToView, view.Spread);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2), toView);
            if (!(corner.Z > 0))
                return Whole;

            var point = corner.XY / (spread * corner.Z);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new(new(min - new Vector2(ItemMargin), 0), new(max + new Vector2(ItemMargin), 0));
    }

    private static Bounds? Common(in Bounds a, in Bounds b) =>
        a.Overlaps(b) ? new(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max)) : null;

    private void Mark(in Bounds area)
    {
        if (Common(area, Whole) is { } inSight)
            Area = Area?.Including(inSight) ?? inSight;
    }
}
