/*
 * Draws a kitchen wall as SVG text, turns it into a texture and puts that on one large leaning
 * sheet. Callers join the strings from Jar, Plant, Bottle, Cake and Bunting and pass them to Of,
 * which has Drawing set them in front of the tiles and shelf. All these strings share one space,
 * with the shelf's top at y = 0 and y pointing up. Parts written later cover earlier ones, so the
 * order of joining matters.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>
/// The kitchen wall behind the worktop: tiles and a shelf, painted out of focus on one unlit sheet. The sheet leans
/// back to face the cameras, which all look down.
/// </summary>
internal static class Backdrop
{
    /// <summary>The picture is this many units square, and repeats sideways.</summary>
    private const float Span = 8;
    /// <summary>
    /// How much of the picture lies below the shelf's top. Of and Drawing both use it, which keeps
    /// the painted shelf at the sheet's y = 0, the line that the sheet is tilted about.
    /// </summary>
    private const float BelowShelf = 1.6f;
    private const int Pixels = 512;
    private const int Tiles = 14;
    private const float Lean = 36;

    /// <param name="things">What stands on the shelf, in SVG: in units from the shelf's middle, with y up.</param>
    public static Model Of(string name, Color tile, string things)
    {
        var picture = Textures.Svg(Pixels, Pixels, Drawing(tile, things), repeats: true);
        // The sheet is three pictures wide, from x = -12 to 12, so the texture's coordinate runs
        // from -1 to 2 and the middle copy is centred on the shelf's middle.
        return new(
            $"Worktop/{name} wall",
            () =>
                Grid(1, 1, (u, v) => new((u - 0.5f) * 3 * Span, v * Span - BelowShelf, 0))
                    .Textured(picture, vertex => new(vertex.Position.X / Span + 0.5f, vertex.Uv.Y))
                    .DrawnBy(Shader.Unlit)
                    .Turned(x: Lean)
                    .At(0, 0.1f, Worktop.FarEdge + 0.65f)
        )
        {
            Reach = 0,
        };
    }

    /// <summary>
    /// The lighter slab stops short of the darker one's right side, which leaves a strip of shade
    /// there.
    /// </summary>
    public static string Jar(float x, float height, Hue hue) =>
        Placed(
            x,
            height,
            Slab(-0.42f, 0, 0.84f, 0.82f, 0.24f, hue.Deep)
                + Slab(-0.4f, 0.06f, 0.6f, 0.74f, 0.24f, hue.Base)
                + Slab(-0.3f, 0.78f, 0.6f, 0.16f, 0.06f, Palette.Blush.Light)
                + Disc(0, 0.98f, 0.09f, Palette.Blush.Light)
                + Disc(0, 0.4f, 0.15f, Palette.Cream.Base)
        );

    /// <summary>
    /// Seven leaves fan out from -57 to 57 degrees. Each has its foot at the point it turns about,
    /// 0.36 up, where the pot drawn afterwards hides it. The test i &amp; 1 alternates the two
    /// greens for negative numbers too, where a remainder would give -1.
    /// </summary>
    public static string Plant(float x, float height, Hue pot) =>
        Placed(
            x,
            height,
            string.Concat(
                Enumerable
                    .Range(-3, 7)
                    .Select(i =>
                        FormattableString.Invariant(
                            $"""<ellipse cy="0.33" rx="0.085" ry="0.33" fill="{Mix(0x4DB868, 0x86DB7A, i & 1).Css()}" transform="translate(0 0.36) rotate({i * 19})"/>"""
                        )
                    )
            )
                + Slab(-0.19f, 0, 0.38f, 0.36f, 0.09f, pot.Deep)
                + Slab(-0.23f, 0.3f, 0.46f, 0.11f, 0.04f, pot.Base)
        );

    /// <summary>
    /// The neck comes first, so that the body covers its lower end.
    /// </summary>
    public static string Bottle(float x, float height, Hue hue) =>
        Placed(
            x,
            height,
            Slab(-0.1f, 0.5f, 0.2f, 0.44f, 0.04f, Palette.Cream.Base)
                + Slab(-0.21f, 0, 0.42f, 0.68f, 0.14f, Palette.Cream.Light)
                + Slab(-0.21f, 0.18f, 0.42f, 0.26f, 0, hue.Base)
                + Slab(-0.12f, 0.9f, 0.24f, 0.1f, 0.03f, hue.Deep)
        );

    public static string Cake(float x, float height, Hue hue) =>
        Placed(
            x,
            height,
            Slab(-0.1f, 0, 0.2f, 0.2f, 0, Palette.Cream.Base)
                + Slab(-0.42f, 0.22f, 0.84f, 0.52f, 0.1f, hue.Base)
                + Slab(-0.42f, 0.4f, 0.84f, 0.08f, 0, Palette.Cream.Base)
                + Slab(-0.44f, 0.64f, 0.88f, 0.16f, 0.08f, Palette.Cream.Base)
                + Slab(-0.56f, 0.17f, 1.12f, 0.08f, 0.04f, Palette.Cream.Light)
                + Disc(0, 0.88f, 0.12f, Palette.Berry.Deep)
        );

    /// <summary>A string of flags that hangs across the wall.</summary>
    public static string Bunting(float height, params Hue[] hues) =>
        string.Concat(
            Enumerable
                .Range(-8, 17)
                .Select(i =>
                {
                    // The 17 flags span x = -4 to 4, exactly one picture, in swags that hang from
                    // x = -2 and 2. The outermost two are halves of one flag where the picture
                    // repeats, and their colours agree if the number of hues divides 16. At least
                    // one hue is needed.
                    var (x, sag) = (i * 0.5f, float.CosPi(i / 8f));
                    return FormattableString.Invariant(
                        $"""<path d="M-0.2,0H0.2L0,-0.42z" fill="{hues[(i + 8) % hues.Length].Light.Css()}" transform="translate({x} {height - 0.4f * Abs(sag)}) rotate({16 * float.SinPi(i / 8f) * Sign(sag)})"/>"""
                    );
                })
        );

    private static string Drawing(Color tile, string things)
    {
        const float side = Span / Tiles;
        // Tiles run past the picture on all sides, so that the blur doesn't draw in empty space at
        // its edges.
        var tiles = string.Concat(
            from column in Enumerable.Range(-Tiles / 2 - 1, Tiles + 3)
            from row in Enumerable.Range(-4, Tiles + 3)
            select Slab(
                (column - 0.5f) * side + 0.02f,
                row * side + 0.02f,
                side - 0.04f,
                side - 0.04f,
                0.08f,
                Mix(tile, Color.White, 0.1f * Noise.Hash(column % Tiles, row))
            )
        );
        var shelf =
            Slab(-Span, -0.3f, 2 * Span, 0.3f, 0, Mix(tile, 0x6B3F78, 0.17f))
            + Slab(-Span, -0.13f, 2 * Span, 0.15f, 0, Palette.Cream.Base);
        // One unit is 512 / 8 = 64 pixels, and the origin lands at (256, 409.6). The negative
        // scale turns y up. The blur is on the outer group, so its 2.7 is in pixels and not in
        // units. Invariant formatting keeps decimal points in every culture, as SVG needs.
        return FormattableString.Invariant(
            $"""
            <filter id="soft" color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="2.7"/></filter>
            <g filter="url(#soft)"><g transform="translate({Pixels / 2} {Pixels
                * (1 - BelowShelf / Span)}) scale({Pixels / Span} {-Pixels / Span})">
            {Slab(-Span, -Span, 2 * Span, 2 * Span, 0, Mix(tile, Color.White, 0.6f))}{tiles}{shelf}{things}
            </g></g>
            """
        );
    }

    /// <summary>
    /// The scale works about the foot of the drawing, so things of any size stand on the shelf, and
    /// x is not scaled.
    /// </summary>
    private static string Placed(float x, float scale, string drawing) =>
        FormattableString.Invariant($"""<g transform="translate({x}) scale({scale})">{drawing}</g>""");

    private static string Slab(float x, float y, float width, float height, float radius, Color fill) =>
        FormattableString.Invariant(
            $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill.Css()}"/>"""
        );

    /// <summary>
    /// A square whose corner radius is half its side is a circle.
    /// </summary>
    private static string Disc(float x, float y, float radius, Color fill) =>
        Slab(x - radius, y - radius, 2 * radius, 2 * radius, radius, fill);
}
