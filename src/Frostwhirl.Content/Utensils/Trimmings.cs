using Frostwhirl.Content.Modelling;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Utensils;

/// <summary>Small things that cups and tools are dressed with. Each is drawn at z = 0, facing the front.</summary>
internal static class Trimmings
{
    public const int Ink = 0x4A2A2C;
    public const int Pink = 0xFF9DB4;
    public const int LeafGreen = 0x5CC25C;

    private const float Layer = 0.004f;

    public static Color[] RainbowColors { get; } =
    [.. new[] { 0xFF6F91, 0xFFA95A, 0xFFE06B, 0x7FDDC3, 0x6FC2ED, 0xA48BEA }.Select(rgb => Color.Hex(rgb))];

    /// <summary>A printed mark; those on a higher layer cover those on a lower.</summary>
    public static Shape Mark(Outline outline, int rgb, int layer = 0) =>
        Flat(outline, 0.07f).Painted(rgb, Finish.Ink).At(0, 0, -layer * Layer);

    public static Shape Stroke(Outline line, float radius, int rgb = Ink) =>
        line.Piped(radius, 6).Scaled(1, 1, 0.4f).Painted(rgb, Finish.Ink).At(0, 0, -Layer);

    /// <summary>A plump raised ornament.</summary>
    public static Shape Badge(Outline outline, Color color, float depth = 0.04f) =>
        Extrude(outline, depth, depth / 3, puff: depth * 0.6f).Painted(color, Finish.Glossy);

    public static Shape Eye(float radius) =>
        [
            Mark(Outline.Oval(radius * 0.88f, radius), Ink, 1),
            Mark(Outline.Circle(radius * 0.34f, 12).At(-radius * 0.26f, radius * 0.38f), 0xFFFFFF, 2),
            Mark(Outline.Circle(radius * 0.16f, 10).At(radius * 0.3f, -radius * 0.42f), 0xFFFFFF, 2),
        ];

    // Not mirrored: both highlights are on the side of the light.
    public static Shape Eyes(float x, float radius) => [Eye(radius).At(-x, 0, 0), Eye(radius).At(x, 0, 0)];

    public static Shape ClosedEyes(float x, float radius) =>
        Stroke(Outline.Arc(radius, 195, 345).At(x, radius * 0.4f), radius * 0.2f).Paired();

    public static Shape Cheeks(float x, float y, float radius) =>
        Mark(Outline.Oval(radius, radius * 0.65f).At(x, y), Pink).Paired();

    public static Shape Smile(float halfWidth, float y) =>
        Stroke(Outline.Arc(halfWidth, 205, 335).At(0, y + halfWidth * 0.7f), Min(halfWidth * 0.22f, 0.024f));

    /// <summary>A small nose over a mouth of two curves.</summary>
    public static Shape Muzzle(float size, int noseRgb) =>
        [
            Stroke(Outline.Arc(size, 180, 335).At(size, -size * 0.6f), size * 0.21f).Paired(),
            Mark(Outline.Symmetric((0.2f, -0.9f), (1.3f, 0.6f)).Smoothed().Scaled(size), noseRgb, 4),
        ];

    /// <summary>Eyes, cheeks and a smile; the eyes are <paramref name="spread"/> either side of the origin.</summary>
    public static Shape Face(float spread) =>
        [
            Eyes(spread, spread * 0.3f),
            Cheeks(spread * 1.5f, spread * -0.48f, spread * 0.3f),
            Smile(spread * 0.34f, spread * -0.34f),
        ];

    public static Shape Bow(float size, Color color) =>
        Group(
                Extrude(
                        Outline.Closed((0, -0.12f), (1.1f, -0.75f), (1.15f, 0.8f), (0, 0.12f)).Smoothed(),
                        0.2f,
                        0.08f,
                        0.16f
                    )
                    .Paired(),
                Extrude(
                        Outline.Closed((0, 0), (0.25f, -1.2f), (0.45f, -0.95f), (0.78f, -1), (0.25f, 0)).Rounded(0.06f),
                        0.12f,
                        0.04f
                    )
                    .Paired(),
                Ellipsoid(0.26f, 0.3f, 0.3f, 12)
            )
            .Scaled(size)
            .Painted(color, Finish.Glossy);

    public static Shape Daisy(float radius, Color petals) =>
        [
            Badge(Outline.Scallop(radius, 5, radius * 0.45f), petals, radius * 0.18f),
            Ellipsoid(radius * 0.3f, radius * 0.3f, radius * 0.3f, 10)
                .Painted(Palette.Butter.Deep, Finish.Glossy)
                .At(0, 0, -radius * 0.1f),
        ];

    public static Shape Cloud(float size) =>
        Field
            .Ball(0.55f)
            .At(0, 0.12f, 0)
            .Blend(Field.Ball(0.4f).At(0.6f, -0.08f, 0).Paired(), 0.08f)
            .ToShape(0.11f)
            .Scaled(size, size, size * 0.7f)
            .Painted(Color.White, Finish.Skin);

    /// <summary>Half a ring of six bands, standing on the origin.</summary>
    public static Shape Rainbow(float radius, float band) =>
        Repeat(
            RainbowColors.Length,
            i => Outline.Arc(radius - band * i, 0, 180, 24).Piped(band * 0.62f).Painted(RainbowColors[i], Finish.Glossy)
        );

    /// <summary>Rims, bands and tips in gold.</summary>
    public static Shape Gilded(this Shape shape) => shape.Painted(0xFFCB4D, Finish.Gold);

    /// <summary>A shape for the front of a blade, and the same again for its back.</summary>
    public static Shape OnBothSides(this Shape shape, float lift) =>
        [shape.At(0, 0, -lift), shape.At(0, 0, -lift).Scaled(1, 1, -1)];
}
