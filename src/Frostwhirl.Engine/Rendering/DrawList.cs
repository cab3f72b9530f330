using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Rendering;

/// <summary>Gathers what one picture shows, drops what is out of sight and puts the rest in drawing order.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _visible = [];
    private readonly List<DrawItem> _casters = [];
    private readonly List<Rank> _ranks = [];
    private readonly List<DrawItem> _sorted = [];
    private readonly Dictionary<(Mesh, int, Material, bool), (float Depth, int Batch)> _batches = [];
    private Matrix4x4 _worldToView;

    public Viewpoint View { get; private set; }

    /// <summary>Everything that casts a shadow, in sight or not.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(_casters);

    /// <summary>Solid items from near to far with like ones together, then see-through ones from far to near.</summary>
    public ReadOnlySpan<DrawItem> Sorted => CollectionsMarshal.AsSpan(_sorted);

    public void Begin(in Viewpoint view)
    {
        (View, _worldToView) = (view, view.WorldToView);
        _visible.Clear();
        _casters.Clear();
        _ranks.Clear();
        _batches.Clear();
    }

    /// <summary>Starts afresh with everything on the layers that a camera sees.</summary>
    public void Gather(Camera camera)
    {
        Begin(camera.Viewpoint);
        foreach (var visual in camera.World.Get<RenderList>().Visuals)
            if (camera.Sees.Contains(visual.Object.Layer))
                Guard.Run((visual, list: this), static pair => pair.visual.AddTo(pair.list));
        if (camera.World.Get<RenderList>().Sky is { } sky)
            Add(SkySheet.Across(View, sky));
        Sort();
    }

    public void Add(in DrawItem item)
    {
        if (item.Mesh.GetSubMesh(item.SubMesh).IndexCount == 0)
            return;

        // Whatever has been scaled to nothing.
        if (item.LocalToWorld is { M11: 0, M12: 0, M13: 0, M21: 0, M22: 0, M23: 0, M31: 0, M32: 0, M33: 0 })
            return;

        var shader = item.Material.Shader;
        if (item.CastsShadow && shader.CastsShadow)
            _casters.Add(item);

        var box = item.Mesh.Bounds.Transformed(item.LocalToWorld * _worldToView);
        if (!shader.MovesVertices && !View.Sees(box))
            return;

        var index = _visible.Count;
        _visible.Add(item);
        if (shader.IsTransparent)
        {
            _ranks.Add(new(true, item.Order, -box.Center.Z, index, index));
            return;
        }

        // Ranking by the far side puts tables and walls after what stands in front of them, which spares their pixels.
        if (!_batches.TryGetValue(item.BatchKey, out var batch))
            _batches[item.BatchKey] = batch = (box.Max.Z, index);
        _ranks.Add(new(false, 0, batch.Depth, batch.Batch, index));
    }

    /// <summary>Fills <see cref="Sorted"/>, once everything has been added.</summary>
    public void Sort()
    {
        _ranks.Sort();
        _sorted.Clear();
        foreach (var rank in _ranks)
            _sorted.Add(_visible[rank.Index]);
    }

    private readonly record struct Rank(bool IsTransparent, int Order, float Depth, int Batch, int Index)
        : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            (IsTransparent, Order, Depth, Batch, Index).CompareTo(
                (other.IsTransparent, other.Order, other.Depth, other.Batch, other.Index)
            );
    }
}
