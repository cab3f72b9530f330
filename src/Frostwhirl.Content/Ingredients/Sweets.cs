/*
 * Builds small edible shapes in code, from lathed outlines, swept tubes and grids, each on its own
 * origin so that callers can scale and place it. The larger ones are put together from the
 * smaller: the whirl is topped with a stretched rosette, and the sprinkler covers any given shape
 * with sugar strands. It does so by casting rays down on to the shape, which must therefore be
 * finished before it is sprinkled.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

/// <summary>Small edible things that decorations, chips and showpieces are put together from.</summary>
public static class Sweets
{
    private const int Whipped = 0xFFF4E4;

    /// <summary>
    /// The colour depends on u + v alone, so the stripes run diagonally, and Fraction repeats them
    /// at each whole step, so they meet where the texture tiles.
    /// </summary>
    private static readonly Texture WaferStripes = Textures.Paint(
        128,
        (u, v) => Mix(0xF6CB88, 0x7A4430, Ramp(0.19f, 0.13f, Abs(Fraction(u + v) - 0.5f)))
    );

    /// <summary>The colours of sugar.</summary>
    public static IReadOnlyList<int> Candy { get; } = [0xFF4F7E, 0x45D2B0, 0xFFCB3D, 0x55BEF5, 0xA283F5, 0xFFFFFF];

    /// <summary>A tall whirl of whipped cream on its origin, about 1.1 high and as wide.</summary>
    public static Shape Swirl() =>
        Group(
                Sweep(
                    t => Polar(t * 2.15f, 0.37f * (1 - t * 0.8f), 0.14f + t * 0.52f),
                    (t, angle) => (0.195f - 0.06f * t) * (0.8f + 0.36f * Abs(Cos(angle * 3.5f + t * 13))),
                    steps: 64,
                    sides: 28
                ),
                Dollop().Scaled(0.56f, 1.25f, 0.56f).At(0, 0.55f, 0)
            )
            .Painted(Whipped, Finish.Cream);

    /// <summary>One piped rosette of cream on its origin, about 0.45 high and 1 wide.</summary>
    public static Shape Dollop() =>
        Grid(
                54,
                12,
                (u, v) =>
                {
                    // Widest where Pow(v, 0.55) is a half, at v of about 0.28, where it nears
                    // 0.49; it closes to 0 at v = 1. Max keeps a sine just under zero from Pow,
                    // which would return NaN.
                    var radius = 0.46f * Pow(Max(0, float.SinPi(Pow(v, 0.55f))), 1.1f) + 0.03f * Sqrt(1 - v);
                    // Nine folds, a whole number, so that u = 0 and u = 1 meet without a seam.
                    return Polar(u - v * v * 0.2f, radius * (0.8f + 0.28f * Abs(float.CosPi(u * 9))), v * 0.48f);
                }
            )
            .Painted(Whipped, Finish.Cream);

    /// <summary>
    /// The outline ends on the axis at 0.34, below the shoulder at 0.42, which leaves a dimple. The
    /// stalk starts at 0.33, just under the skin, so no gap shows.
    /// </summary>
    public static Shape Cherry() =>
        [
            Lathe(Outline.Open((0, 0), (0.17f, 0), (0.26f, 0.2f), (0.16f, 0.42f), (0, 0.34f)).Smoothed(), 20)
                .Painted(point => Mix(0xD4123A, 0xFF3050, point.Y * 2.6f), Finish.Juicy),
            Tube(0.018f, (0, 0.33f, 0), (0.03f, 0.54f, 0), (0.15f, 0.7f, 0)).Painted(0x5FAE4A),
        ];

    /// <summary>A rolled wafer standing on its origin.</summary>
    public static Shape Wafer(float length)
    {
        // The outline turns in over the rim and stops 0.05 down, where the chocolate disc,
        // slightly wider than the hole, plugs it. The length must exceed 0.05.
        var tube = Outline.Open((0, 0), (0.115f, 0), (0.115f, length), (0.075f, length), (0.075f, length - 0.05f));
        return
        [
            Lathe(tube.Rounded(0.015f, 2).Divided(0.25f), 16)
                .Textured(WaferStripes, vertex => new(vertex.Uv.X, vertex.Position.Y * 3.6f))
                .Finished(Finish.Baked),
            Puck(0.08f, 0.02f, 0.005f, 10).At(0, length - 0.05f, 0).Painted(Palette.Chocolate.Ink),
        ];
    }

    /// <summary>A sugar strand lying along x.</summary>
    public static Shape Sprinkle(int color) =>
        Tube(0.026f, (-0.055f, 0, 0), (0.055f, 0, 0)).Painted(color, Finish.Glossy with { Glow = 0.25f });

    /// <summary>Rains sprinkles from above within a radius, and keeps those that land on something level.</summary>
    public static Shape Sprinkled(this Shape shape, int count, float radius, float above, float size = 1)
    {
        var dice = new Dice(count);
        List<Shape> sprinkled = [shape];
        List<Vector3> taken = [];
        // At most 30 tries a strand, so a shape with too little level room gets fewer strands
        // instead of looping forever.
        for (var tries = 0; tries < count * 30 && taken.Count < count; tries++)
        {
            var spot = dice.InCircle() * radius;
            // Rays start at a height of 10 and meet the bare shape, not strands already laid. A
            // miss fails the pattern, and a unit normal under 0.7 means a slope steeper than about
            // 45 degrees.
            if (
                shape.Hit(new Ray(new(spot.X, 10, spot.Y), Vector3.Down)) is not var (point, normal)
                || normal.Y < 0.7f
                || point.Y < above
                || taken.Exists(other => Vector3.Distance(other, point) < 0.17f * size)
            )
                continue;

            // Turned while still flat, then aimed along the normal, so that the random turn stays
            // within the surface.
            var sprinkle = Sprinkle(Candy[taken.Count % Candy.Count]).Scaled(size).Turned(y: dice.Range(0f, 180f));
            sprinkled.Add(sprinkle.Aimed(normal).At(point + normal * 0.01f));
            taken.Add(point);
        }
        return [.. sprinkled];
    }

    /// <summary>A green leaf growing up from the origin.</summary>
    public static Shape GreenLeaf(float length, float halfWidth, float bend = 0.3f) =>
        Leaf(length, halfWidth, bend, rows: 6)
            .Painted(point => Mix(0x3FA653, 0x8FE070, point.Y / length), Finish.Glossy with { Gloss = 0.5f });
}
