using Frostwhirl.Content.Modelling;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Utensils;

/// <summary>The walls that cups are built on. All share one mouth and one inside, so all hold the same rolls.</summary>
internal static class CupParts
{
    public const float Top = Sizes.CupHeight;
    public const float Mouth = Sizes.CupRimRadius;

    private const int Segments = 48;

    /// <summary>Straight-sided, like a paper tub.</summary>
    public static Shape Tub(int segments = Segments) =>
        Lathe(Outline.Open((0, 0), (TubRadius(0), 0), (Mouth, Top)).Rounded(0.04f).Divided(0.2f), segments);

    public static float TubRadius(float height) => float.Lerp(0.865f, Mouth, height / Top);

    /// <summary>Round-bottomed and widest at the rim.</summary>
    public static Shape Bowl(int segments = Segments) =>
        Lathe(Outline.Open((0, 0), (0.6f, 0), (1.03f, 0.28f), (1.19f, 0.75f), (1.19f, Top)).Smoothed(), segments);

    /// <summary>Plump in the middle, so that a face on it shows from above.</summary>
    public static Shape Pot(int segments = Segments) =>
        Lathe(
            Outline.Open((0, 0), (0.95f, 0), (1.35f, 0.25f), (1.33f, 0.75f), (Mouth + 0.03f, Top)).Smoothed(),
            segments
        );

    public static Shape Inside(Color color) =>
        Lathe(
                Outline
                    .Open((Mouth - 0.02f, Top), (Sizes.CupFloorRadius, Sizes.CupFloorHeight), (0, Sizes.CupFloorHeight))
                    .Rounded(0.05f)
                    .Divided(0.22f),
                36
            )
            .Painted(color, Finish.Paper with { Softness = 0.8f });

    public static Shape Rim(float thickness = 0.055f) =>
        Ring(Mouth, thickness, Segments).At(0, Top, 0).Finished(Finish.Glossy with { Glow = 0.2f });

    /// <summary>A pot of one colour, with its rim and inside.</summary>
    public static Shape Head(int rgb, Color inside, Shape face) =>
        [
            Group(Pot(), Rim()).Painted(rgb, Finish.Glossy with { Gloss = 0.6f, Glow = 0.22f }),
            Inside(inside),
            face.At(0, 0.62f, 0).Onto(Pot(), 0.008f),
        ];

    /// <summary>A pair of ears that stand just outside the rim, clear of the rolls.</summary>
    public static Shape Ears(Shape ear) => ear.Turned(z: -24).At(1.13f, Top - 0.08f, -0.36f).Paired();

    /// <summary>Sticks a shape drawn at z = 0 on a wall, at a turn round it (½ is the front) and a height.</summary>
    public static Shape StuckOn(this Shape ornament, Shape wall, float turn, float height)
    {
        var outwards = Polar(turn, 1);
        var (point, normal) = wall.Hit(new(Polar(turn, 3, height), -outwards))!.Value;
        return ornament.Turned(Rotations.Looking(-normal)).At(point);
    }

    /// <summary>Icing that runs down a wall from its rim, in drips of differing length.</summary>
    public static Shape Drips(Shape wall, int count, float longest) =>
        Grid(
            count * 12,
            7,
            (u, v) =>
            {
                var drip = Pow(float.SinPi(Fraction(u * count)), 2);
                var length =
                    0.14f + longest * Ramp(0.1f, 1, drip) * (0.35f + 0.65f * Noise.Hash((int)(u * count) % count, 4));
                var height = Top - 0.01f - length * (1 - v * v);
                var radius = wall.Hit(new(new(0.01f, height, -3), Vector3.Forward))!.Value.Point.XZ.Length();
                return Polar(u, radius - 0.005f + 0.05f * Sqrt(Min(v * 2.5f, 1)), height);
            }
        );

    public static Model Cup(string name, Func<Shape> describe) =>
        new($"Cups/{name}", describe) { StandsOnGround = true, Reach = 0.4f };
}
