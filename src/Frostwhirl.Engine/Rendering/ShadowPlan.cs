using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Rendering;

/// <summary>
/// Works out, frame by frame, how little of a shadow map needs redrawing. Casters that have kept still for a while
/// settle into a layer that is kept, and the others are drawn over a copy of it, only where something changed.
/// </summary>
public sealed class ShadowPlan
{
    public const int FramesToSettle = 45;

    // The map reaches further along the light than across it, to take in tall things and tilted floors.
    private const float DepthPerSize = 2;

    private readonly List<DrawItem> _settling = [];
    private readonly List<DrawItem> _moving = [];
    private Dictionary<int, Caster> _casters = [];
    private Dictionary<int, Caster> _earlier = [];
    private readonly TileMask _changedTiles = new();
    private Lighting? _lighting;

    /// <summary>Takes the shadowed space to -1..1 on each axis, z growing away from the light.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>The part of the map that has changed, in its own space; null when nothing has.</summary>
    public Bounds? Changed { get; private set; }

    /// <summary>The same more closely, as boxes.</summary>
    public ReadOnlySpan<Bounds> Changes => _changedTiles.Boxes;

    /// <summary>Whether the kept layer must be emptied before <see cref="Settling"/> is drawn into it.</summary>
    public bool StartsOver { get; private set; }

    public ReadOnlySpan<DrawItem> Settling => CollectionsMarshal.AsSpan(_settling);
    public ReadOnlySpan<DrawItem> Moving => CollectionsMarshal.AsSpan(_moving);

    private static Bounds WholeMap => new(-Vector3.One, Vector3.One);

    public void Update(in Lighting lighting, ReadOnlySpan<DrawItem> casters)
    {
        (StartsOver, Changed) = (_lighting != lighting, null);
        _changedTiles.Clear();
        if (StartsOver)
            Aim(lighting);

        (_earlier, _casters) = (_casters, _earlier);
        _casters.Clear();
        foreach (ref readonly var item in casters)
            Track(item);

        foreach (var (hash, gone) in _earlier)
        {
            if (_casters.ContainsKey(hash))
                continue;
            MarkChanged(gone.Area);
            StartsOver |= gone.Age >= FramesToSettle;
        }

        _settling.Clear();
        _moving.Clear();
        foreach (var caster in _casters.Values)
            if (caster.Age == FramesToSettle || (caster.Age > FramesToSettle && StartsOver))
                _settling.Add(caster.Item);
            else if (caster.Age < FramesToSettle && Changed is { } changed && Overlap(caster.Area, changed))
                _moving.Add(caster.Item);
    }

    private static bool Overlap(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y;

    private void Aim(in Lighting lighting)
    {
        _lighting = lighting;
        var light = new Viewpoint(lighting.ShadowCenter, Rotations.Looking(-lighting.KeyDirection), 0);
        var scale = 2 / lighting.ShadowSize;
        WorldToShadow = light.WorldToView * Matrix4x4.CreateScale(scale, scale, scale / DepthPerSize);
        Changed = WholeMap;
        _changedTiles.Mark(WholeMap);
    }

    private void Track(in DrawItem item)
    {
        var area = item.Mesh.Bounds.Transformed(item.LocalToWorld * WorldToShadow);
        if (!Overlap(area, WholeMap))
            return;

        var hash = item.ShapeHash;
        var isKnown = _earlier.TryGetValue(hash, out var known);
        if (!isKnown)
            MarkChanged(area);
        _casters[hash] = new(item, area, isKnown ? Math.Min(known.Age, FramesToSettle) + 1 : 0);
    }

    // The margin lets a renderer round the area out to whole texels and still be given every caster inside it.
    private void MarkChanged(in Bounds area)
    {
        var padded = Bounds.Around(area.Center, area.Size + new Vector3(0.02f));
        Changed = Changed?.Including(padded) ?? padded;
        _changedTiles.Mark(padded);
    }

    private readonly record struct Caster(DrawItem Item, Bounds Area, int Age);
}
