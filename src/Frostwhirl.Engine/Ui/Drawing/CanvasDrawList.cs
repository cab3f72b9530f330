/*
 * Gathers what every canvas shows into one mesh of triangles in screen pixels. Gather starts each
 * canvas, Add goes down its tree handing the matrix, tint and clip from parent to child, and Paint
 * passes each visual to the painter for its kind. The painters share one mesh and one atlas, and
 * work from the matrix, clip and snapping that Paint sets on the mesh just before. Vertices and
 * Batches look straight into the mesh's own lists, so they are to be read after one Gather and
 * before the next.
 */
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Ui;

/// <summary>The triangles of every canvas of a world, back to front, in as few batches as their order allows.</summary>
public sealed class CanvasDrawList
{
    // Less than this many pixels to a unit, or this much alpha, shows nothing.
    private const float Invisible = 0.002f;

    private readonly World _world = World.Current;
    private readonly CanvasMesh _mesh = new();
    private readonly Atlas _atlas = new();
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;

    public CanvasDrawList() => (_images, _labels) = (new(_mesh, _atlas), new(_mesh, _atlas));

    public ReadOnlySpan<CanvasVertex> Vertices => _mesh.Vertices;
    public ReadOnlySpan<CanvasBatch> Batches => _mesh.Batches;

    /// <summary>Whether something opaque covers the whole screen, so that the cameras need not draw.</summary>
    public bool CoversScreen { get; private set; }

    private Area Screen => new(Vector2.Zero, _world.ScreenSize);

    /// <summary>
    /// Brings the list up to date, rasterising whatever has not been shown at this size before. The renderer, as
    /// <paramref name="sink"/>, takes the new pixels as they are painted.
    /// </summary>
    public void Gather(IPatchSink? sink = null)
    {
        _mesh.Clear();
        _atlas.BeginFrame(sink);
        CoversScreen = false;
        var toScreen = Matrix3x2.CreateScale(Screen.Size / Canvas.Size) * Matrix3x2.CreateTranslation(Screen.Centre);
        foreach (var canvas in _world.Get<CanvasList>().BackToFront())
        {
            // Groups above the canvas count here; Add applies the canvas's own group, so starting
            // at the parent keeps that from counting twice.
            var tint = Color.White.WithAlpha(CanvasGroup.Over(canvas.Transform.Parent).Alpha);
            Add(canvas.Object, toScreen, tint, new CanvasClip(Screen));
        }
    }

    /// <summary>
    /// The length of each row is the pixels per unit along that local axis, whatever the rotation:
    /// a quarter turn at scale 2 has the row (0, 2), which still gives 2.
    /// </summary>
    private static Vector2 DensityOf(in Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());

    private static CanvasClip Narrow(CanvasClip clip, Mask mask, in Matrix3x2 toScreen)
    {
        var box = AnchoredRect.AreaOf(mask.Transform).Transformed(toScreen);
        box = new(CanvasMesh.Snap(box.Min), CanvasMesh.Snap(box.Max));
        var radius = MathF.Min(mask.CornerRadius * DensityOf(toScreen).X, MathF.Min(box.Size.X, box.Size.Y) / 2);
        // A clip holds a single rounded box. A rounded mask puts its own in place of an outer one,
        // of which the upright box still counts; a square mask keeps the outer rounding.
        return radius > 0 ? new(clip.Box.Intersect(box), box, radius) : clip with { Box = clip.Box.Intersect(box) };
    }

    private void Add(SceneObject element, Matrix3x2 canvasToScreen, Color tint, CanvasClip clip)
    {
        if (element.Find<CanvasGroup>() is { Enabled: true } group)
            tint = tint.WithAlpha(tint.A * Maths.Saturate(group.Alpha));

        var toCanvas = element.Transform.LocalToCanvas;
        if (element.Find<Button>() is { } button)
        {
            tint *= button.Interactable ? Color.White : button.LockedTint;
            var centre = Vector2.Transform(AnchoredRect.AreaOf(element.Transform).Centre, toCanvas);
            // Children are placed by their own matrices to the canvas, so the button's scale must
            // go into the matrix handed down, or its contents would not shrink and grow with it.
            canvasToScreen = Matrix3x2.CreateScale(button.DrawnScale, centre) * canvasToScreen;
        }

        var toScreen = toCanvas * canvasToScreen;
        // This leaves out the children too, since they inherit the tint, the clip and the scale.
        if (tint.A < Invisible || clip.Box.IsEmpty || DensityOf(toScreen).Length() < Invisible)
            return;

        // An element's own visuals come before its children, which therefore lie on top, and
        // before its mask, which clips only the children.
        for (var i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is Visual { IsRunning: true, Alpha: >= Invisible } visual)
                Paint(visual, toScreen, tint, clip);

        if (element.Find<Mask>() is { Enabled: true } mask)
            clip = Narrow(clip, mask, toScreen);
        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (CanvasList.Includes(children[i].Object))
                Add(children[i].Object, canvasToScreen, tint, clip);
    }

    private void Paint(Visual visual, in Matrix3x2 toScreen, Color tint, in CanvasClip clip)
    {
        var density = DensityOf(toScreen);
        // Add tests both axes together, so an element squashed flat along one gets that far.
        // Painting divides by each density, so both must be large enough here.
        if (!Vector2.GreaterThanAll(density, new Vector2(Invisible)))
            return;

        (_mesh.ToScreen, _mesh.Clip, _mesh.Snaps) = (toScreen, clip, visual.Sharpness.IsAtRest(toScreen, _world));
        try
        {
            if (visual is Label label)
                _labels.Paint(label, tint, density);
            else if (visual is Image image)
                Paint(image, image.Color * tint, density);
            else if (visual is ShadedQuad quad)
                _mesh.AddQuad(quad.Area, quad.Shade(), tint);
        }
        catch (Exception exception)
        {
            // A broken sprite is reported once, and the rest of the screen still shows.
            visual.Enabled = false;
            Log.Exception(exception);
        }
    }

    private void Paint(Image image, Color color, Vector2 density)
    {
        var isSolid =
            color.A >= 1 && image is { Fill: >= 1, KeepsAspect: false } and ({ IsOpaque: true } or { Sprite: null });
        // The clip must still be the whole screen: a mask could leave parts of what lies behind in
        // view.
        if (isSolid && _mesh.Clip == new CanvasClip(Screen) && ReachesEveryCorner(image.Area))
        {
            // Everything gathered so far lies behind this image and cannot be seen. Clearing
            // empties only the lists, so the matrix and clip set for this image still hold.
            _mesh.Clear();
            CoversScreen = true;
        }
        _images.Paint(image, color, density);
    }

    private bool ReachesEveryCorner(Area area)
    {
        Matrix3x2.Invert(_mesh.ToScreen, out var toLocal);
        // Half a pixel of slack at each side keeps rounding from failing an image that just fits
        // the screen.
        var needed = Screen.Inset(0.5f).Transformed(toLocal);
        return area.Contains(needed.Min) && area.Contains(needed.Max);
    }
}
