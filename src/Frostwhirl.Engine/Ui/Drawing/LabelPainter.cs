namespace Frostwhirl.Engine.Ui;

/// <summary>Turns labels into quads: all the shadows, then all the outlines, then the letters.</summary>
internal sealed class LabelPainter(CanvasMesh mesh, Atlas atlas)
{
    // In pixels. Below the first, spacing looks uneven unless letters may start part of the way into a pixel.
    private const float SmallText = 40;
    private const float LargestText = 400;
    private const float Precision = 0.25f;

    public void Paint(Label label, Color tint, Vector2 density)
    {
        var layout = label.Layout;
        if (layout.Glyphs.IsEmpty)
            return;

        var chosen = label.Sharpness.Choose(label.Font, Vector2.One, density, label.World);
        var pixelsPerUnit = MathF.Min(MathF.Max(chosen.X, chosen.Y), LargestText / layout.FontSize);
        mesh.ToScreen = Matrix3x2.CreateScale(1 / pixelsPerUnit) * mesh.ToScreen;

        // What lies under the letters fades sooner than they do, and they later, or it would show through them.
        var alpha = Maths.Saturate(tint.A * label.Alpha);
        var under = tint.WithAlpha(alpha * alpha * alpha);
        var over = tint.WithAlpha(label.Outline is null ? alpha : alpha * (2 - alpha));
        var (width, drop) = (label.Outline?.Width ?? 0, label.Outline?.Drop ?? 0);
        if (label.Shadow is { } shadow)
            PaintLayer(layout, pixelsPerUnit, new(shadow.Color * under, width, drop + shadow.Drop, shadow.Blur));
        if (label.Outline is { } outline)
        {
            if (drop != 0)
                PaintLayer(layout, pixelsPerUnit, new(outline.Color * under, width, drop));
            PaintLayer(layout, pixelsPerUnit, new(outline.Color * under, width));
        }
        PaintLayer(layout, pixelsPerUnit, new(label.Color.WithAlpha(1) * over, TagTint: over));
    }

    private static float Coarse(float pixels) => MathF.Round(pixels / Precision) * Precision;

    private void PaintLayer(TextLayout layout, float pixelsPerUnit, in Layer layer)
    {
        foreach (var placed in layout.Glyphs)
        {
            if (placed.Glyph.Ink.IsEmpty)
                continue;

            var size = Coarse(placed.Size * pixelsPerUnit);
            var origin = placed.Origin * pixelsPerUnit;
            var x = size < SmallText && layer.Blur == 0 ? Coarse(origin.X) : MathF.Round(origin.X);
            var style = new GlyphStyle(placed.Glyph, size, layer.Growth * size, layer.Blur * size, x - MathF.Floor(x));
            var corner = new Vector2(MathF.Floor(x), MathF.Round(origin.Y) - MathF.Round(layer.Drop * size));
            var pixels = style.Pixels;
            var quad = new Area(corner + pixels.Min, corner + pixels.Max);
            if (mesh.CanShow(quad))
                mesh.AddQuad(quad, atlas.Get(style), placed.Color * layer.TagTint ?? layer.Color);
        }
    }

    /// <param name="TagTint">Set for the one layer that colour tags apply to.</param>
    private readonly record struct Layer(
        Color Color,
        float Growth = 0,
        float Drop = 0,
        float Blur = 0,
        Color? TagTint = null
    );
}
