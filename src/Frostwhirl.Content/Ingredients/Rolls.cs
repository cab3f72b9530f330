using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

/// <summary>The ice-cream roll, and how several stand in a cup.</summary>
public static class Rolls
{
    public const int Count = 5;

    /// <summary>How far from the middle of a cup its rolls reach.</summary>
    private const float Reach = 0.95f;
    private const float Turns = 2.7f;
    private const int Columns = 132;
    private const int EndColumns = 2;
    private const float HalfThickness = 0.037f;
    private const float InnerRadius = 0.05f;
    private const float OuterRadius = Sizes.RollRadius - HalfThickness;

    /// <summary>The sheet's cross-section: how far out of its middle, how far up the roll, and how far beyond an end.</summary>
    private static readonly (float Out, float Up, float Beyond)[] Section =
    [
        (0, 0, -1),
        (1, 0, 0),
        (1, 0.25f, 0),
        (1, 0.5f, 0),
        (1, 0.72f, 0),
        (1, 0.9f, 0),
        (1, 1, 0),
        (0.65f, 1, 0.75f),
        (0, 1, 1),
        (-0.65f, 1, 0.75f),
        (-1, 1, 0),
        (-1, 0.8f, 0),
        (-1, 0.2f, 0),
        (-1, 0, 0),
        (0, 0, -1),
    ];

    /// <summary>White, standing on its origin along y. Give its view a milk material.</summary>
    public static Model Roll { get; } =
        new("Desserts/Roll", () => [Spiral(Color.White).DrawnBy(Shader.TwoSided), Neighbours().AsOccluder()])
        {
            Reach = 0.4f,
        };

    /// <summary>The middle of the rolls' tops, measured from the cup's foot. Decorations sit here.</summary>
    public static Vector3 Top { get; } = new(0, Sizes.CupFloorHeight + Sizes.RollLength - 0.2f, 0.06f);

    /// <summary>Rolls of the given colours at their places, for a dessert that is only looked at.</summary>
    public static Shape InCup(params Color[] colors) =>
        [
            .. PlacesFor(Count)
                .Select(
                    (place, i) =>
                        Spiral(colors[i % colors.Length], seed: i)
                            .Turned(Rotations.Euler(place.Angles))
                            .At(place.Position)
                ),
        ];

    /// <summary>A ring of places from the back to the front, measured from the cup's foot. Fewer rolls are fatter.</summary>
    public static IEnumerable<(Vector3 Position, Vector3 Angles, float Girth)> PlacesFor(int count)
    {
        var snugness = float.SinPi(1f / count) * 1.34f;
        var ring = Reach / (1 + snugness);
        return Enumerable
            .Range(0, count)
            .Select(place => PlaceAt((float)place / count, ring, ring * snugness / Sizes.RollRadius))
            .OrderByDescending(place => Round(place.Position.Z, 2));
    }

    private static (Vector3 Position, Vector3 Angles, float Girth) PlaceAt(float turn, float ring, float girth)
    {
        // They fan outwards and stand taller at the back, so that every spiral shows.
        var outwards = Polar(turn, 1);
        var lean = Rotations.Between(Vector3.Up, Vector3.Up + outwards * 0.17f + Vector3.Back * 0.04f);
        return (
            Polar(turn, ring, Sizes.CupFloorHeight + outwards.Z * 0.09f),
            (lean * Rotations.Euler(0, 150 + turn * 190, 0)).ToEuler(),
            girth
        );
    }

    /// <summary>Stands in for the cup and the other rolls, so that each darkens towards its foot.</summary>
    private static Shape Neighbours() => Lathe(Outline.Open((0.5f, 0), (0.58f, 0.7f * Sizes.RollLength)), 12);

    private static Shape Spiral(Color color, int seed = 0) =>
        Lattice(Columns + 2 * EndColumns, Section.Length - 1, (column, row) => SheetAt(column - EndColumns, row, seed))
            .Select(vertex =>
            {
                // The scraped edges are frosted. Paint brighter than white lightens whatever milk tints it.
                var frost = Ramp(1.5f, 0.5f, Abs(vertex.Uv.Y * (Section.Length - 1) - 8) - 0.7f);
                return vertex with
                {
                    Color = (Mix(color, Color.White, frost * 0.2f) * (1 + frost * 0.24f)).WithAlpha(1),
                    Finish = new Finish(0.4f, Glow: 0.06f + 0.4f * frost, Softness: 0.9f),
                };
            });

    private static Vector3 SheetAt(int column, int row, int seed)
    {
        var (outwards, up, beyond) = Section[row];
        var inside = Math.Clamp(column, 0, Columns);
        var (tip, girth) = float.SinCosPi((column - inside) / (2f * EndColumns));
        var along = Pow((float)inside / Columns, 0.6f);
        var (angle, radius) = (along * Turns * Tau, float.Lerp(InnerRadius, OuterRadius, along));

        var ragged = (Bumps(angle * 1.7f, seed) - 0.5f) * 0.035f + (Bumps(angle * 5, seed + 9) - 0.5f) * 0.014f;
        var top = Sizes.RollLength - HalfThickness - 0.08f * along + ragged;
        var height = float.Lerp(HalfThickness, top, up) + beyond * HalfThickness;

        angle += tip * HalfThickness / radius + Ramp(0.9f, 1, along) * (Bumps(height * 7, seed) - 0.5f) * 0.16f;
        var ridge = Abs(Sin(angle * 6 + Bumps(angle * 2, height * 3, seed) * 2.6f)) - 0.6f;
        radius += outwards * HalfThickness * girth + ridge * 0.026f * Ramp(0.4f, 0.7f, along);
        return Polar(angle / Tau, radius, height);
    }
}
