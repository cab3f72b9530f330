using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>
/// A pinwheel cookie, centred on its origin and facing the front: a spiral of topping in milk dough, in a golden
/// crust that has been rolled in sprinkles.
/// </summary>
internal static class Pinwheel
{
    public const float Radius = 0.43f;
    public const float Thickness = 0.24f;

    private const float DoughRadius = Radius - 0.055f;
    private const float Turns = 2.2f;
    private const int Sprinkles = 20;

    // Stand-ins, which keep the two chosen ingredients in sub-meshes of their own.
    private static readonly Material AnyMilk = Materials.Of(Shader.TwoSided, tint: Color.Hex(0xFF9FC0));
    private static readonly Material AnyTopping = Materials.Of(Shader.TwoSided, tint: Color.Hex(0xFFFAF0));

    public static Model Cookie { get; } = new("Desserts/Pinwheel", () => Make(plumpness: 1)) { Reach = 0.12f };

    /// <summary>With square edges, so that several in a row make one roll.</summary>
    public static Model Section { get; } =
        new("Desserts/Pinwheel roll section", () => Make(plumpness: 0)) { Reach = 0.08f };

    public static Finish CrustFinish => Finish.Baked with { Glow = 0.14f };

    public static Color CrustAt(float x, float y) => Mix(0xDE9142, 0xFAD08A, Clouds(x * 9, y * 9) * 1.5f - 0.15f);

    /// <summary>Shows <see cref="Cookie"/> or <see cref="Section"/> in the colours of a milk and a topping.</summary>
    public static SceneObject ShowPinwheel(this SceneObject place, Model model, Material milk, Material topping)
    {
        place.Show(model).Materials = [milk, topping, Materials.Surface];
        return place;
    }

    // It is modelled lying on its back, and stood up at the end.
    private static Shape Make(float plumpness) =>
        Group(
                Dough(plumpness).DrawnWith(AnyMilk),
                Filling(plumpness).DrawnWith(AnyTopping),
                Seam(plumpness),
                Crust(plumpness)
            )
            .Turned(x: -90);

    private static float FaceHeight(float radius, float plumpness) =>
        Thickness / 2 - 0.02f + plumpness * 0.045f * (1 - Pow(radius / DoughRadius, 2));

    private static float SpiralRadius(float along) => float.Lerp(0.035f, DoughRadius - 0.035f, along);

    private static Shape Dough(float plumpness) =>
        Grid(
                40,
                16,
                (turn, inwards) =>
                {
                    // It swells between the coils of the filling.
                    var radius = (1 - inwards) * (DoughRadius + 0.02f);
                    var coil = (radius - SpiralRadius(0)) / (SpiralRadius(1) - SpiralRadius(0)) * Turns - turn;
                    var swell = -0.016f * float.CosPi(2 * coil) * Ramp(0, 0.1f, radius);
                    return Polar(turn, radius, FaceHeight(radius, plumpness) + swell);
                }
            )
            .Painted(
                point =>
                    Mix(
                        0xFFFFFF,
                        0xF2D2B4,
                        Ramp(0.15f, DoughRadius, point.XZ.Length()) * Bumps(point.X * 14, point.Z * 14)
                    ),
                Finish.Baked with
                {
                    Glow = 0.08f,
                    Softness = 0.9f,
                }
            );

    private static Shape Filling(float plumpness) =>
        Coil(plumpness, girth: 0.039f, relief: 0.8f, sides: 8).Finished(Finish.Cream with { Gloss = 0.85f });

    /// <summary>A toasted line along the filling, which keeps the spiral clear when milk and topping are alike.</summary>
    private static Shape Seam(float plumpness) =>
        Coil(plumpness, girth: 0.056f, relief: 0.25f, sides: 4).Painted(0xE5A25A, CrustFinish);

    /// <param name="relief">Its height above the dough, as a share of its girth.</param>
    private static Shape Coil(float plumpness, float girth, float relief, int sides) =>
        Sweep(
                t => Polar(Sqrt(t * 0.99f + 0.01f) * Turns, SpiralRadius(Sqrt(t * 0.99f + 0.01f))),
                t => girth * (1 + 0.25f * Ramp(0.04f, 0, t)) * (1 - 0.6f * Ramp(0.85f, 1, t)),
                steps: 84,
                sides
            )
            .Warped(point => point with { Y = FaceHeight(point.XZ.Length(), plumpness) + point.Y * relief + 0.004f });

    private static Shape Crust(float plumpness)
    {
        const float half = Thickness / 2;
        var wall = Outline.Open(
            (0, -half),
            (Radius, -half),
            (Radius, half),
            (DoughRadius - 0.005f, half),
            (DoughRadius - 0.01f, half - 0.04f)
        );
        var shell = Lathe(wall.Rounded(float.Lerp(0.004f, 0.075f, plumpness)).Divided(0.09f), 48)
            .Warped(point => point * Lumpiness(point))
            .Painted(point => CrustAt(point.X + point.Y * plumpness, point.Z), CrustFinish);
        return [plumpness > 0 ? shell : shell.Select(Unseamed), Repeat(Sprinkles, SprinkleOnRim)];

        Vector3 Lumpiness(Vector3 point)
        {
            var swell = 1 + 0.04f * (Bumps(point.X * 11 + point.Y * 7 * plumpness, point.Z * 11) - 0.5f);
            return new(swell, 1, swell);
        }

        // The wall's normals stay level up to its edges, or each joint in the roll would show as a line.
        static Vertex Unseamed(Vertex vertex) =>
            vertex.Position.XZ.Length() > Radius - 0.012f
                ? vertex with
                {
                    Normal = (vertex.Position with { Y = 0 }).Normalized(),
                }
                : vertex;
    }

    private static Shape SprinkleOnRim(int index)
    {
        var outwards = Polar((index + Noise.Hash(index, 1) * 0.6f) / Sprinkles, 1);
        var height = (index % 2 - 0.5f) * 0.1f + (Noise.Hash(index, 2) - 0.5f) * 0.04f;
        return Sweets
            .Sprinkle(Sweets.Candy[index % Sweets.Candy.Count])
            .Scaled(0.7f)
            .Turned(y: Noise.Hash(index, 3) * 180)
            .Aimed(outwards)
            .At(outwards * (Radius + 0.002f) + Vector3.Up * height);
    }
}
