/*
 * Turns one image into triangles on the shared mesh, in the image's own units, which the mesh
 * converts to screen pixels. Paint takes one of three ways: a sprite with a border is cut into
 * nine cells, a partial clockwise or anticlockwise fill becomes a fan of wedges, and the rest is
 * one quad cut to its fill. PatchOf finds the texture for all three, with its size in pixels. The
 * mesh's matrix, clip and snapping must be set beforehand, because visibility and edges depend on
 * them.
 */
namespace Frostwhirl.Engine.Ui;

/// <summary>Turns images into triangles.</summary>
internal sealed class ImagePainter(CanvasMesh mesh, Atlas atlas)
{
    public void Paint(Image image, Color color, Vector2 density)
    {
        var (sprite, area) = (image.Sprite, image.Area);
        if (image.Fill <= 0 || area.IsEmpty || !mesh.CanShow(area))
            return;

        // The smaller ratio lets the whole sprite fit: one of 200 by 100 in an area of 100 by 100
        // is scaled by 0.5, to 100 by 50 about the same centre.
        if (sprite is not null && image.KeepsAspect)
            area = Area.Around(area.Centre, sprite.Size * Least(area.Size / sprite.Size));

        // A full turn is no wedge, so it is drawn as a plain or sliced image.
        var isWedge = image is { Fill: < 1, FillDirection: FillDirection.Clockwise or FillDirection.Anticlockwise };
        if (sprite is not null && sprite.Border != default && !image.KeepsAspect && !isWedge)
        {
            PaintSliced(image, sprite, color, density);
            return;
        }

        var patch = PatchOf(image, area.Size, density, out var pixels);
        // The quad takes a whole number of pixels, so that texels can fall one to a pixel: 10.3
        // units at density 2 are 20.6 pixels, which become 21, or 10.5 units.
        if (mesh.Snaps && sprite is VectorSprite)
            area = Area.Around(area.Centre, WholePixels(area.Size * density) / density);

        // The rim becomes a share of the picture, half a texel of 20 being 0.025. Quad and patch
        // grow by the same share, so the picture itself keeps its size and place.
        var rim = RimOf(sprite) / pixels;
        (area, patch) = (Grown(area, rim), patch with { Corners = Grown(patch.Corners, rim) });
        if (isWedge)
            PaintWedges(image, area, patch, color);
        else
            PaintPart(area, patch, FilledPart(image, area), color);
    }

    private static float Least(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    /// <summary>
    /// At least one pixel each way, so that thin pictures can be painted and sizes can be divided
    /// by.
    /// </summary>
    private static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.One, CanvasMesh.Snap(size));

    private static Area Grown(Area area, Vector2 share) => new(area.At(-share), area.At(Vector2.One + share));

    /// <summary>
    /// The turning directions come here only when full, and keep the whole area.
    /// </summary>
    private static Area FilledPart(Image image, Area area) =>
        image.FillDirection switch
        {
            FillDirection.Rightwards => area with { Max = area.At(new(image.Fill, 1)) },
            FillDirection.Leftwards => area with { Min = area.At(new(1 - image.Fill, 0)) },
            FillDirection.Upwards => area with { Max = area.At(new(1, image.Fill)) },
            FillDirection.Downwards => area with { Min = area.At(new(0, 1 - image.Fill)) },
            _ => area,
        };

    /// <summary>Where a ray from the middle of the unit square leaves it, at a share of a turn from twelve o'clock.</summary>
    private static Vector2 RimPoint(float turn)
    {
        // Sine goes to x and cosine to y, so turn 0 points up, to (0.5, 1). Dividing by the longer
        // part stretches the ray to the square's edge: an eighth of a turn gives the corner (1,
        // 1).
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    /// <summary>Off the pixel grid a quad takes in this many texels of the atlas's clear margin, for a smooth edge.</summary>
    private Vector2 RimOf(Sprite? sprite) => new(sprite is VectorSprite && !mesh.Snaps ? 0.5f : 0);

    private TexturePatch PatchOf(Image image, Vector2 size, Vector2 density, out Vector2 pixels)
    {
        if (image.Sprite is not VectorSprite drawing)
        {
            pixels = image.Sprite?.Size ?? Vector2.One;
            return new((image.Sprite as TextureSprite)?.Texture, Area.Unit);
        }

        // Above the atlas's limit the picture is painted smaller and stretched by its quad.
        pixels = Vector2.Min(Atlas.Limit, WholePixels(image.Sharpness.Choose(drawing, size, density, image.World)));
        return atlas.Get(drawing, pixels);
    }

    private void PaintSliced(Image image, Sprite sprite, Color color, Vector2 density)
    {
        var (area, border) = (image.Area, sprite.Border);
        // Borders too wide for the area shrink together: 40 units of border in 20 give a scale of
        // 0.5. A side pair of zero divides to infinity, which the minimum passes over.
        var scale = MathF.Min(image.BorderScale, Least(area.Size / border.Total));
        var patch = PatchOf(image, sprite.Size * scale, density, out var pixels);

        // The cuts fall between pixels, in the texture and on the screen, so that corners are copied and not filtered.
        var texels = pixels / sprite.Size;
        var (low, high) = (CanvasMesh.Snap(border.BottomLeft * texels), CanvasMesh.Snap(border.TopRight * texels));
        // When the patch has just the size shown, a texel is made exactly one pixel; otherwise it
        // covers its share of the scaled sprite.
        var unitsPerTexel =
            mesh.Snaps && pixels == WholePixels(sprite.Size * scale * density)
                ? Vector2.One / density
                : new Vector2(scale) / texels;
        var inner = area.Min + low * unitsPerTexel;
        var rim = RimOf(sprite);
        var outer = new Area(area.Min - rim * unitsPerTexel, area.Max + rim * unitsPerTexel);
        // Rounded borders may overlap in a small area. The maximum then keeps the middle from
        // turning inside out, and its empty cells are skipped by PaintPart.
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner, Vector2.Max(inner, area.Max - high * unitsPerTexel), outer.Max];
        ReadOnlySpan<Vector2> shares =
        [
            -rim / pixels,
            low / pixels,
            Vector2.One - high / pixels,
            Vector2.One + rim / pixels,
        ];

        // The fill is measured over the whole image, so its edge may run through any cell.
        var filled = FilledPart(image, outer);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var cell = Cell(shares, column, row);
            var corners = new Area(patch.Corners.At(cell.Min), patch.Corners.At(cell.Max));
            PaintPart(Cell(cuts, column, row), patch with { Corners = corners }, filled, color);
        }

        static Area Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private void PaintPart(Area quad, TexturePatch patch, Area filled, Color color)
    {
        var part = quad.Intersect(filled);
        if (part.IsEmpty)
            return;

        // The texture is cut in the same proportion as the quad, so a partial fill reveals the
        // picture and does not squeeze it: 4 units of 10 show the first 0.4 of the patch.
        var corners = new Area(patch.Corners.At(quad.ShareOf(part.Min)), patch.Corners.At(quad.ShareOf(part.Max)));
        mesh.AddQuad(part, patch with { Corners = corners }, color);
    }

    private void PaintWedges(Image image, Area area, TexturePatch patch, Color color)
    {
        // No eighth of a turn goes round a corner.
        const float Eighth = 1f / 8;
        var sense = image.FillDirection == FillDirection.Clockwise ? 1 : -1;
        // The last wedge stops at the fill: 0.3 gives wedges to 0.125, 0.25 and 0.3.
        for (var turn = 0f; turn < image.Fill; turn += Eighth)
            mesh.AddWedge(
                area,
                patch,
                color,
                RimPoint(sense * turn),
                RimPoint(sense * MathF.Min(image.Fill, turn + Eighth))
            );
    }
}
