using Frostwhirl.Content.Modelling;
using Frostwhirl.Platform;
using Integration.Remote;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The models of a blender in one pair of colours. The base stands on its origin, and so do the jug and the lid.</summary>
internal sealed class BlenderLook(string name, Color body, Color trim)
{
    public const float BaseHeight = 0.92f;
    public const float JugHeight = 1.8f;
    public const float FloorHeight = 0.14f;

    /// <summary>The range of the liquid's progress that the mark on the jug spans.</summary>
    public const float MarkFrom = 0.73f;
    public const float MarkTo = 0.87f;

    /// <summary>What the blending is watched from: the point looked at, in the jug's space, the pitch and the distance.</summary>
    public static readonly Vector3 Watched = new(0.26f, 1.13f, -0.6f);
    public const float WatchPitch = 24;
    public const float WatchDistance = 15.2f;

    private const int Segments = 56;
    private const float GlassThickness = 0.04f;

    // Looked at from above, the surface's far side is the top of the liquid, and the lid hides it from about 1.1 up:
    // so high does the liquid rise. Measured from so high up, what is left after pouring just reaches the spout of the
    // tipped jug.
    public static Liquid Liquid { get; } =
        new("Jug", (0.56f, FloorHeight), (0.82f, JugHeight), full: 1.1f, pivot: 1.15f);

    /// <summary>Where the smoothie leaves the jug.</summary>
    public static Vector3 Spout { get; } = new(-0.98f, JugHeight, 0);

    public static Model Blades { get; } =
        new(
            "Blenders/Blades",
            () =>
                Group(
                        Puck(0.08f, 0.2f, 0.04f, 12),
                        Ellipsoid(0.24f, 0.014f, 0.075f, 10)
                            .Turned(x: 28)
                            .At(0.24f, 0, 0)
                            .Turned(z: 20)
                            .At(0, 0.1f, 0)
                            .Around(4)
                    )
                    .Painted(Palette.Steel.Base, Finish.Steel)
        );

    public Model Base { get; } = new($"Blenders/{name} base", () => BaseShape(body, trim)) { StandsOnGround = true };
    public Model Jug { get; } = new($"Blenders/{name} jug", () => JugShape(body)) { Reach = 0 };
    public Model Lid { get; } = new($"Blenders/{name} lid", () => LidShape(body, trim));

    private static Shape BaseShape(Color body, Color trim)
    {
        var housing = Outline.Open(
            (0, 0.06f),
            (0.8f, 0.06f),
            (0.92f, 0.06f),
            (0.92f, 0.27f),
            (0.77f, 0.84f),
            (0.68f, BaseHeight),
            (0.4f, BaseHeight),
            (0, BaseHeight)
        );
        Shape dial =
        [
            Puck(0.26f, 0.04f, 0.015f).Painted(Palette.Cream.Base, Finish.Glossy),
            Puck(0.18f, 0.13f, 0.035f).Painted(trim, Finish.Glossy),
            Box(0.055f, 0.05f, 0.22f, 0.024f).Turned(y: 35).At(0, 0.135f, 0).Painted(Palette.Cream.Base),
        ];
        var button = Ellipsoid(0.085f, 0.085f, 0.05f).Turned(x: 15);
        return
        [
            Squarish(Lathe(housing.Smoothed(), 40)).Painted(body, Finish.Glossy),
            Squarish(Puck(0.93f, 0.14f, 0.04f, 40)).Painted(Palette.Cream.Base, Finish.Glossy),
            Puck(0.24f, 0.05f, 0.02f, 16).At(0, BaseHeight - 0.01f, 0).Painted(Palette.Steel.Base, Finish.Steel),
            dial.Turned(x: -75).At(0, 0.5f, -0.8f),
            button.At(-0.45f, 0.46f, -0.77f).Painted(Palette.Sky.Base, Finish.Glossy),
            button.At(0.45f, 0.46f, -0.77f).Painted(Palette.Lilac.Base, Finish.Glossy),
        ];

        static Shape Squarish(Shape round) =>
            round.Warped(point =>
            {
                var swell = 1 - 0.05f * Cos(4 * Atan2(point.X, point.Z));
                return point * new Vector3(swell, 1, swell);
            });
    }

    private static Shape JugShape(Color body)
    {
        var (foot, rim) = (Outside(FloorHeight), Outside(JugHeight));
        var wall = Lathe(Outline.Open((foot, FloorHeight), (rim, JugHeight)).Divided(0.12f), Segments);
        return
        [
            Spouted(wall).Glass(Glasses.Tint, milkiness: 0.04f),
            Spouted(Ring(rim, 0.036f, Segments).At(0, JugHeight, 0))
                .Painted(0xE6F7FF, Finish.Glossy with { Glow = 0.4f }),
            Puck(foot + 0.04f, FloorHeight + 0.01f, 0.04f, 40).Painted(0xE4EDF5, Finish.Steel),
            Sweep(
                    Spline(
                        (0.86f, 1.55f, 0),
                        (1.18f, 1.52f, 0),
                        (1.31f, 1.18f, 0),
                        (1.1f, 0.68f, 0),
                        (0.74f, 0.48f, 0)
                    ),
                    _ => 0.095f,
                    steps: 32,
                    sides: 12
                )
                .Painted(body, Finish.Glossy),
            Scale(),
            Mark(),
        ];
    }

    private static Shape Scale() =>
        Repeat(
                4,
                i =>
                    Flat(Outline.Rectangle(i % 2 == 0 ? 0.12f : 0.2f, 0.022f), 0.05f)
                        .At(0.28f, 0.4f + i * 0.22f, -0.004f)
            )
            .Wrapped(Outside)
            .Painted(Color.White, Finish.Ink);

    /// <summary>
    /// A green band across the front, with an arrow pointing into it from each side. It stands where the camera sees
    /// the top of the liquid while the liquid is in the range of the mark.
    /// </summary>
    private static Shape Mark()
    {
        const float halfWidth = 1.05f;
        var (low, high) = (SeenAt(Liquid.HeightAt(MarkFrom)), SeenAt(Liquid.HeightAt(MarkTo)));
        var middle = (low + high) / 2;
        var green = Color.Hex(0x19C37D);
        var arrow = Outline.Closed((-0.11f, -0.1f), (0.09f, 0), (-0.11f, 0.1f)).Rounded(0.025f);
        return Group(
                Grid(24, 1, (u, v) => new((2 * u - 1) * halfWidth, float.Lerp(low, high, v), -0.004f))
                    .Glass(green, milkiness: 0.2f, gloss: 0),
                Repeat(
                        2,
                        i =>
                            Outline
                                .Open((-halfWidth, 0), (halfWidth, 0))
                                .Divided(0.08f)
                                .Piped(0.018f, 6)
                                .At(0, i == 0 ? low : high, 0)
                    )
                    .Painted(green, Finish.Ink),
                Extrude(arrow.Scaled(1.3f), 0.02f, 0.008f)
                    .At(-0.56f, middle, -0.015f)
                    .Paired()
                    .Painted(Color.White, Finish.Ink),
                Extrude(arrow, 0.02f, 0.008f).At(-0.567f, middle, -0.025f).Paired().Painted(green, Finish.Ink)
            )
            .Wrapped(Outside);
    }

    private static Shape LidShape(Color body, Color trim) =>
        [
            Lathe(
                    Outline
                        .Open(
                            (0, -0.02f),
                            (0.8f, -0.02f),
                            (0.92f, -0.02f),
                            (0.92f, 0.12f),
                            (0.76f, 0.13f),
                            (0.67f, 0.1f),
                            (0.58f, 0.18f),
                            (0.28f, 0.24f),
                            (0, 0.24f)
                        )
                        .Smoothed(),
                    48
                )
                .Painted(body, Finish.Glossy),
            Lathe(
                    Outline.Open((0.15f, 0.2f), (0.12f, 0.28f), (0.25f, 0.32f), (0.22f, 0.45f), (0, 0.46f)).Smoothed(),
                    24
                )
                .Painted(trim, Finish.Glossy),
        ];

    private static float Outside(float height) => Liquid.RadiusAt(height) + GlassThickness;

    /// <summary>The height on the jug's front at which the camera sees the far side of a surface at this level.</summary>
    private static float SeenAt(float level)
    {
        var eye = Watched + Rotations.Euler(WatchPitch, 0, 0).Rotate(Vector3.Back) * WatchDistance;
        var sight = new Vector3(0, level, Liquid.RadiusAt(level)) - eye;
        // The line of sight crosses the front where its depth is the outside's radius at its height, which barely
        // changes with the height: a few rounds settle it.
        var height = level;
        for (var round = 0; round < 4; round++)
            height = eye.Y + sight.Y * (-Outside(height) - eye.Z) / sight.Z;
        return height;
    }

    /// <summary>Pinches the top of the left side out to the spout.</summary>
    private static Shape Spouted(Shape round) =>
        round.Warped(point =>
        {
            var pinch = Patterns.Ramp(0.32f, 0, Abs(point.Z)) * Patterns.Ramp(JugHeight - 0.4f, JugHeight, point.Y);
            return point with { X = point.X + (point.X < 0 ? (Spout.X + Outside(JugHeight)) * pinch : 0) };
        });
}
