/*
 * Builds the small toppings as a table that pairs a name and a palette entry with a shape function
 * and the colours to pass to it. A shape function takes one packed colour and returns a painted
 * shape, so a new topping needs a function of that form and a row in the table. Shapes are
 * modelled round the origin in untilted axes, and those that should lie at an angle are turned
 * afterwards.
 */
using Frostwhirl.Content.Modelling;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

public static class Chips
{
    private static readonly Finish Sugar = Finish.Glossy with { Glow = 0.25f };

    public static IReadOnlyList<ChipKind> All { get; } =
    [
        new("Sprinkles", Palette.Cream, Sweets.Sprinkle, Sweets.Candy),
        new("Chocolate drops", Palette.Blush, Drop, 0x5A3128, 0x7A4430),
        new("Stars", Palette.Lilac, color => Cutout(Outline.Star(0.115f), color), 0xFFCB3D, 0xFFE27A, 0xFFAE2E),
        new("Hearts", Palette.Mint, color => Cutout(Outline.Heart(0.085f), color), 0xFF3B66, 0xFF8FB0, 0xFF5C8C),
        new("Marshmallows", Palette.Sky, Marshmallow, 0xFFC2D6, 0xFFFFFF, 0xFFF0B5),
        new("Pearls", Palette.Blush, Pearl, 0x9FDCFF, 0xFFFFFF, 0xCDB4FF),
        new("Almonds", Palette.Mint, Almond, 0xC9803F, 0xDB9A58),
        new("Jellies", Palette.Butter, Jelly, 0x5CD65C, 0xFF4560, 0xFF9A1E, 0xA866F0),
        new("Hoops", Palette.Chocolate, Hoop, 0xFFB347, 0xFF7FA8, 0x6FDDB5, 0xB49AFF),
    ];

    private static Shape Drop(int color) =>
        Lathe(
                Outline.Open((0, -0.05f), (0.095f, -0.055f), (0.06f, 0.02f), (0.015f, 0.055f), (0, 0.085f)).Smoothed(1),
                14
            )
            .Turned(x: 60)
            .Painted(color, Sugar);

    private static Shape Cutout(Outline outline, int color)
    {
        // Dozens are drawn at once, so a cushion of a few rings stands in for a bevelled extrusion.
        var rim = outline.Trace;
        return Lattice(
                rim.Count - 1,
                4,
                (column, row) =>
                {
                    // The rows sweep half a turn from pole to pole: row 0 has girth 0 at y =
                    // -0.032, row 2 has the full outline at y = 0, and row 4 closes at y = 0.032.
                    var (girth, depth) = float.SinCosPi(row / 4f);
                    return new(rim[column].X * girth, -0.032f * depth, rim[column].Y * girth);
                }
            )
            .Painted(color, Sugar);
    }

    private static Shape Marshmallow(int color) =>
        Lathe(Outline.Open((0, -0.075f), (0.068f, -0.075f), (0.068f, 0.075f), (0, 0.075f)).Rounded(0.03f, 2), 10)
            .Turned(z: 65)
            .Painted(color, Finish.Skin with { Glow = 0.3f });

    private static Shape Pearl(int color) => Ball(0.062f, 16).Painted(color, new Finish(1, Metal: 0.3f, Glow: 0.3f));

    /// <summary>
    /// The warp comes before the turn, while y still runs along the nut. The width factor is 0.504
    /// at y = 0.11 and 1.296 at y = -0.11, giving a pointed and a blunt end; it would reach zero at
    /// y = 0.25, so a much longer nut would fold over.
    /// </summary>
    private static Shape Almond(int color) =>
        Ellipsoid(0.075f, 0.11f, 0.038f, 12)
            .PaintedByUv(uv => Mix(color, 0x9A5A2E, Stripes(uv.X * 6) * 0.45f), Finish.Baked)
            .Warped(point => point with { X = point.X * (0.9f - point.Y * 3.6f) })
            .Turned(x: 90);

    private static Shape Jelly(int color) =>
        Box(0.125f, 0.11f, 0.125f, 0.026f).Painted(color, Finish.Juicy with { Glow = 0.45f });

    private static Shape Hoop(int color) => Ring(0.062f, 0.031f, 18, 6).Painted(color, Finish.Baked);
}
