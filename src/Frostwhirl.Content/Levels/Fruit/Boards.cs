/*
 * Describes the boards that fruit is cut on and the cloths beneath them, as models built from
 * outlines and painted textures. A board's parts are drawn upright round the origin, and Flatwise
 * then lays them down with the near edge at z = 0. Width, Depth and Top also set the walls,
 * colliders and poses of the board stages, so changing one changes play as well as looks.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The cutting boards, each with its origin under the middle of its near edge, and the cloths that they lie on.</summary>
internal static class Boards
{
    public const float Width = 3.5f;
    public const float Depth = 3.1f;
    public const float Top = 0.2f;

    /// <summary>Just enough to cover whatever lies flat on the worktop.</summary>
    public const float ClothTop = 0.024f;

    /// <summary>
    /// Veins run where the slanted sum of u and v, bent by the clouds, has a fraction near 0.5, and
    /// fade out 0.07 to either side. Static fields are set in textual order, so this stays above
    /// Marble, which uses it.
    /// </summary>
    private static readonly Texture Stone = Textures.Paint(
        256,
        (u, v) =>
            Mix(
                Mix(0xFFFDFB, 0xF6ECF4, Clouds(u * 4, v * 4)),
                0xD9C4E6,
                0.8f * Ramp(0.07f, 0, MathF.Abs(Fraction(u * 1.6f + v * 2.1f + 1.3f * Clouds(u * 3, v * 3)) - 0.5f))
            )
    );

    public static Model Maple { get; } =
        Board("Maple", () => [Slab(Textures.WoodGrain, 0xEFBE8A, Finish.Satin), Inlay(0xD39457), Heart(0xD39457)]);

    public static Model Marble { get; } =
        Board(
            "Marble",
            () =>
                [
                    Slab(Stone, 0xFFFFFF, Finish.Satin with { Gloss = 0.5f }),
                    Flatwise(Outline.Rectangle(Width, Depth, 0.36f).Divided(0.5f).Piped(0.1f, 10), Top - 0.085f)
                        .Painted(Palette.Berry.Light, Finish.Glossy),
                    Heart(0xFF9DB4),
                ]
        );

    public static Model SkyGingham { get; } = Cloth("Sky gingham", (u, v) => Gingham(0x96D2F5, u, v));
    public static Model LilacGingham { get; } = Cloth("Lilac gingham", (u, v) => Gingham(0xC3B0F5, u, v));
    public static Model BlushDots { get; } = Cloth("Blush dots", (u, v) => Dotted(0xFFB3C7, u, v));
    public static Model MintGingham { get; } = Cloth("Mint gingham", (u, v) => Gingham(0x86DFC6, u, v));

    private static Model Board(string name, Func<Shape> describe) => new($"Boards/{name}", describe) { Reach = 0 };

    /// <summary>
    /// Centred at half its thickness, so it spans 0 to Top. It is laid flat before it is textured,
    /// since the grain is projected from above.
    /// </summary>
    private static Shape Slab(Texture texture, int rgb, Finish finish) =>
        Flatwise(Extrude(Outline.Rectangle(Width, Depth, 0.32f), Top, 0.06f, cell: 0.8f), Top / 2)
            .TexturedFromAbove(texture)
            .Painted(rgb, finish);

    /// <summary>The groove that catches the juice.</summary>
    private static Shape Inlay(int rgb) =>
        Flatwise(Outline.Rectangle(Width - 0.34f, Depth - 0.34f, 0.2f).Piped(0.028f, 6).Scaled(1, 1, 0.2f), Top)
            .Painted(rgb, Finish.Matte);

    /// <summary>
    /// Ends up 0.45 from the right edge and 0.43 from the near one, as Flatwise adds back the Depth
    /// / 2 taken off here. The extra 0.003 keeps it from flickering against the slab.
    /// </summary>
    private static Shape Heart(int rgb) =>
        Flatwise(Flat(Outline.Heart(0.13f).At(Width / 2 - 0.45f, 0.43f - Depth / 2)), Top + 0.003f)
            .Painted(rgb, Finish.Matte);

    private static Shape Flatwise(Shape upright, float height) => upright.Turned(x: 90).At(0, height, Depth / 2);

    /// <summary>
    /// Averaging the two sets of stripes gives three tones: bare cream, half colour under one
    /// stripe, and full colour where two cross.
    /// </summary>
    private static Color Gingham(int rgb, float u, float v) => Mix(0xFFFBF4, rgb, (Stripes(u) + Stripes(v)) / 2);

    private static Color Dotted(int rgb, float u, float v) =>
        Mix(rgb, 0xFFFBF4, Ramp(0.17f, 0.15f, Length(u - 0.5f, v - 0.5f)));

    private static Model Cloth(string name, Func<float, float, Color> pattern)
    {
        const float width = 14;
        const float depth = 13;
        var weave = Textures.Paint(96, pattern);
        // One flat rectangle, running 13 towards the viewer from the worktop's far edge. The weave
        // is mapped from positions rather than from u and v, so a change of size does not stretch
        // it; it repeats every 1 / 1.2 = 0.83 units, turned by about 26 degrees.
        return new(
            $"Boards/{name}",
            () =>
                Grid(1, 1, (u, v) => new((u - 0.5f) * width, ClothTop, Worktop.FarEdge - (1 - v) * depth))
                    .Textured(
                        weave,
                        vertex => Vector2.Transform(vertex.Position.XZ * 1.2f, Matrix3x2.CreateRotation(0.46f))
                    )
                    .Finished(Finish.Matte with { Glow = 0.15f })
        )
        {
            Reach = 0,
        };
    }
}
