/*
 * Builds the spatula models that look like toys and animals, each from a Make method that returns
 * one Shape and is wrapped into a named Model by Spatula. Pieces are placed in the spatula's own
 * space, with the edge of the blade near y 0 and the end of the handle at Tail. Flat details go on
 * both faces at a depth slightly above the surface below them, while details on curved bodies are
 * laid on with Onto, which needs the finished body first. A change to a body's thickness therefore
 * calls for a look at the depths of its details.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;
using static Frostwhirl.Content.Utensils.ToolParts;
using static Frostwhirl.Content.Utensils.Trimmings;

namespace Frostwhirl.Content.Utensils;

/// <summary>Spatulas that look like toys and creatures.</summary>
public static class ToySpatulas
{
    /// <summary>
    /// Painted at 256, twice the size of the kitchen textures, as the dark outlines are thin.
    /// </summary>
    private static readonly Texture FishBands = Textures.Paint(
        256,
        (u, v) =>
        {
            // Distance from the middle of the nearer of two bands, which lie 0.175 to each side of
            // a line near v 0.46 that bends with u. At u 0.5, v 0.635 gives 0 and so white, 0.69
            // gives 0.055 and so the dark outline, and 0.46 gives 0.175 and so orange.
            var fromBand = Abs(Abs(v - 0.46f - 0.25f * Pow(u - 0.5f, 2)) - 0.175f);
            return Mix(Mix(0xFF8A3D, Ink, Ramp(0.066f, 0.06f, fromBand)), 0xFFFFFF, Ramp(0.052f, 0.046f, fromBand));
        }
    );

    public static Model Paw { get; } = Spatula("Paw", MakePaw);
    public static Model Rainbow { get; } = Spatula("Rainbow", MakeRainbow);
    public static Model Fish { get; } = Spatula("Fish", MakeFish);
    public static Model Guitar { get; } = Spatula("Guitar", MakeGuitar);
    public static Model Wand { get; } = Spatula("Wand", MakeWand);
    public static Model Paintbrush { get; } = Spatula("Paintbrush", MakePaintbrush);
    public static Model Rocket { get; } = Spatula("Rocket", MakeRocket);
    public static Model Cactus { get; } = Spatula("Cactus", MakeCactus);
    public static Model Bunny { get; } = Spatula("Bunny", MakeBunny);

    private static Shape MakePaw()
    {
        // The toes join the palm with a small blend of 0.02, which keeps them apart, and the arm
        // comes last with 0.16 for a smooth wrist. Squaring i - 1.5 sets the outer toes higher
        // than the inner ones. The arm's capsule stops 0.13 short of Tail, as its end radius adds
        // the rest. The fur is white below y 0.72 and striped above 0.78.
        var paw = Enumerable
            .Range(0, 4)
            .Select(i =>
                Field.Ellipsoid(0.105f, 0.17f, 0.06f).At(0.17f * (i - 1.5f), 0.16f + 0.025f * Pow(i - 1.5f, 2), 0)
            )
            .Aggregate(Field.Ellipsoid(0.32f, 0.3f, 0.08f).At(0, 0.44f, 0), (all, toe) => all.Blend(toe, 0.02f))
            .Blend(Field.Capsule(new(0, 0.75f, 0), new(0, Tail - 0.13f, 0), 0.115f, 0.13f), 0.16f)
            .ToShape(0.026f)
            .Painted(
                point =>
                    Mix(
                        Color.White,
                        Mix(0xFFB866, 0xE8863A, Stripes(point.Y * 4.5f, 0.08f)),
                        Ramp(0.72f, 0.78f, point.Y)
                    ),
                Finish.Skin
            );
        // Follows the toes' spacing with slightly different numbers, so moving the toes means
        // moving these too.
        Shape pads =
        [
            Badge(Outline.Heart(0.15f).Turned(180).Scaled(1.1f, 0.85f).At(0, 0.44f), Palette.Berry.Light, 0.025f),
            Repeat(
                4,
                i =>
                    Badge(
                        Outline.Oval(0.052f, 0.068f).At(0.165f * (i - 1.5f), 0.14f + 0.035f * Pow(i - 1.5f, 2)),
                        Palette.Berry.Light,
                        0.025f
                    )
            ),
        ];
        // The blended paw has no single face depth, so the pads take theirs from the finished
        // surface.
        return [paw, pads.Onto(paw)];
    }

    /// <summary>
    /// The handle stops at y 1.25, inside the sun's disc, which is deeper than the handle is thick
    /// and so hides its end. The face at 0.083 clears the disc's half depth of 0.08.
    /// </summary>
    private static Shape MakeRainbow() =>
        [
            Trimmings.Rainbow(0.37f, 0.05f).Scaled(1, 1.6f, 1).At(0, 0.06f, 0),
            Cloud(0.21f).At(0.24f, 0.1f, -0.01f).Paired(),
            Sweep(Spline((0, 0.7f, 0), (0, 1.25f, 0)), _ => 0.07f, 6).Painted(Palette.Sky.Base, Finish.Glossy),
            Extrude(Outline.Star(0.28f, 10, 0.72f), 0.05f, 0.018f).At(0, 1.34f, 0).Painted(0xFFA95A, Finish.Glossy),
            Extrude(Outline.Circle(0.18f), 0.16f, 0.04f).At(0, 1.34f, 0).Painted(0xFFE06B, Finish.Glossy),
            Face(0.07f).At(0, 1.36f, 0).OnBothSides(0.083f),
        ];

    private static Shape MakeFish()
    {
        // Placed so that its nose reaches Tail, which leaves the blade to be the tail fin. It must
        // be in position before the eye is laid onto it, as both use the spatula's coordinates.
        var body = Ellipsoid(0.26f, 0.54f, 0.12f, 28)
            .At(0, Tail - 0.54f, 0)
            .TexturedFromFront(FishBands)
            .Finished(Finish.Glossy);
        // The strokes fan out because their lower ends are five times as far apart as the upper
        // ones.
        return
        [
            Blade(
                    Outline
                        .Symmetric((0, 0.05f), (0.2f, -0.01f), (0.42f, 0), (0.27f, 0.35f), (0.06f, 0.66f))
                        .Rounded(0.1f)
                )
                .Painted(point => Mix(0xFFD66B, 0xFF8A3D, point.Y * 2)),
            Repeat(5, i => Stroke(Outline.Open((0.025f * (i - 2), 0.46f), (0.125f * (i - 2), 0.1f)), 0.011f, 0xF07A2E))
                .OnBothSides(BladeFace),
            body,
            Blade(Outline.Drop(0.1f).Turned(35).At(0.29f, 0.95f)).Paired().Painted(0xFFC043),
            Eye(0.06f).At(-0.06f, 1.39f, 0).Onto(body).OnBothSides(0),
            Ring(0.04f, 0.028f, 12, 6).At(0, Tail - 0.01f, 0).Painted(Palette.Berry.Base, Finish.Glossy),
        ];
    }

    private static Shape MakeGuitar()
    {
        var body = Outline
            .Symmetric((0.3f, 0), (0.41f, 0.24f), (0.17f, 0.47f), (0.32f, 0.66f), (0.14f, 0.82f))
            .Smoothed();
        // The sunburst spreads from y 0.38 and reaches its outer colour about 0.3 to the side or
        // 0.48 up or down. Depths rise in steps: 0.038 clears the body's 0.035, and the strings at
        // 0.055 clear the neck's 0.05 and lie level with the bridge.
        return
        [
            Extrude(body, 0.07f, 0.025f, cell: 0.05f)
                .Painted(
                    point => Mix(0xFFB24A, 0xF0484F, Length(point.X * 1.3f, (point.Y - 0.38f) * 0.8f) * 2.6f),
                    Finish.Glossy
                ),
            Group(Box(0.13f, 0.76f, 0.1f, 0.03f).At(0, 1.02f, 0), Box(0.24f, 0.06f, 0.11f, 0.025f).At(0, 0.2f, 0))
                .Painted(Palette.Chocolate.Deep),
            Box(0.2f, 0.27f, 0.1f, 0.045f).At(0, Tail - 0.135f, 0).Painted(Palette.Wood.Base, Finish.Glossy),
            Repeat(2, i => Ball(0.04f, 10).At(0.135f, 1.41f + i * 0.11f, 0))
                .Paired()
                .Painted(Color.White, Finish.Glossy),
            Group(Mark(Outline.Circle(0.125f), 0xFFF6E9), Mark(Outline.Circle(0.095f), Ink, 1))
                .At(0, 0.49f, 0)
                .OnBothSides(0.038f),
            Repeat(3, i => Stroke(Outline.Open((0.036f * (i - 1), 0.2f), (0.036f * (i - 1), 1.42f)), 0.007f, 0xFFF6E9))
                .OnBothSides(0.055f),
        ];
    }

    /// <summary>
    /// The ribbon winds at radius 0.062 round a handle of 0.06, so its inner half is sunk and no
    /// gap shows. The gem is 0.26 tall and starts that far below Tail.
    /// </summary>
    private static Shape MakeWand() =>
        [
            Extrude(Outline.Star(0.5f, 5, 0.56f).At(0, 0.37f), 0.05f, 0.02f, 0.04f, 0.05f).Gilded(),
            Face(0.13f).At(0, 0.41f, 0).OnBothSides(0.066f),
            Sweep(Spline((0, 0.75f, 0), (0, 1.42f, 0)), _ => 0.06f, 8).Painted(Palette.Lilac.Deep, Finish.Glossy),
            Sweep(t => Polar(t * 3, 0.062f, 0.85f + t * 0.5f), _ => 0.02f, 36, 6).Painted(Color.White, Finish.Glossy),
            Lathe(Outline.Open((0, 0), (0.16f, 0.17f), (0.1f, 0.26f), (0, 0.26f)), 6)
                .Faceted()
                .At(0, Tail - 0.26f, 0)
                .Painted(Palette.Berry.Light, Finish.Juicy),
        ];

    /// <summary>
    /// Subtracting 2.5 centres the six tufts, which stand closer at the top, where the steel band
    /// holds them. RainbowColors must hold at least six entries. Odd tufts add 0.07 to the height,
    /// so their paint ends lower and the line looks uneven.
    /// </summary>
    private static Shape MakePaintbrush() =>
        [
            Repeat(
                6,
                i =>
                    Sweep(Spline((0.112f * (i - 2.5f), 0.06f, 0), (0.09f * (i - 2.5f), 0.55f, 0)), _ => 0.06f, 12)
                        .Scaled(1, 1, 0.7f)
                        .Painted(
                            point => Mix(RainbowColors[i], 0xFFEBC8, Ramp(0.26f, 0.36f, point.Y + i % 2 * 0.07f)),
                            Finish.Glossy
                        )
            ),
            Box(0.6f, 0.2f, 0.13f, 0.035f).At(0, 0.6f, 0).Steel(),
            Extrude(
                    Outline
                        .Symmetric((0.28f, 0.66f), (0.28f, 0.82f), (0.06f, 0.95f), (0.15f, 1.42f), (0.09f, Tail))
                        .Rounded(0.12f),
                    0.11f,
                    0.035f,
                    cell: 0.06f,
                    holes: [Outline.Circle(0.035f, 12).At(0, 1.43f)]
                )
                .Painted(Palette.Mint.Deep, Finish.Glossy),
        ];

    private static Shape MakeRocket()
    {
        // Used at full size for the blade and at 0.55, raised by 0.28, for the bright inner flame,
        // so the two keep the same form.
        var flame = Outline
            .Symmetric((0, -0.03f), (0.12f, 0.13f), (0.3f, -0.03f), (0.35f, 0.3f), (0.1f, Shoulder))
            .Rounded(0.06f);
        // The hull's profile ends at radius 0.17 without closing, and the nose cone covers the
        // opening: it starts 0.01 lower and is wider, at 0.19. The ring is turned about x so that
        // the porthole looks out along z.
        return
        [
            Blade(flame).Painted(point => Mix(0xFF5A4A, 0xFFA83D, point.Y * 2)),
            Mark(flame.Scaled(0.55f).At(0, 0.28f), 0xFFE56B).OnBothSides(BladeFace),
            Lathe(Outline.Open((0, 0.66f), (0.13f, 0.66f), (0.22f, 0.95f), (0.17f, 1.3f)).Smoothed(), 20)
                .Painted(Color.White, Finish.Glossy),
            Group(
                    Lathe(Outline.Open((0, 1.29f), (0.19f, 1.29f), (0.13f, 1.47f), (0, Tail)).Rounded(0.04f), 20),
                    Blade(Outline.Closed((0.14f, 1.02f), (0.35f, 0.85f), (0.36f, 0.58f), (0.12f, 0.76f)).Rounded(0.06f))
                        .Paired()
                )
                .Painted(Palette.Berry.Deep, Finish.Glossy),
            Group(
                    Ring(0.09f, 0.022f, 20, 6).Turned(x: 90).Gilded(),
                    Ellipsoid(0.09f, 0.09f, 0.03f).Painted(Palette.Sky.Deep, Finish.Juicy)
                )
                .At(0, 1.08f, 0)
                .OnBothSides(0.19f),
        ];
    }

    private static Shape MakeCactus()
    {
        // Both arms start on the trunk's axis, so their open ends are buried in it.
        Shape plant =
        [
            Stem(0.135f, (0, 0.62f, 0), (0, 1.38f, 0)),
            Stem(0.075f, (0, 0.88f, 0), (0.25f, 0.92f, 0), (0.29f, 1.16f, 0)),
            Stem(0.075f, (0, 1.02f, 0), (-0.24f, 1.06f, 0), (-0.28f, 1.26f, 0)),
        ];
        // The pot's rim is 0.29 deep, only just more than the ridged trunk's 0.289, so a thicker
        // trunk would break through.
        return
        [
            Group(
                    Blade(Outline.Symmetric((0.29f, 0), (0.35f, 0.52f)).Rounded(0.05f)),
                    Box(0.78f, 0.18f, 0.29f, 0.06f).At(0, 0.57f, 0)
                )
                .Painted(0xF2926B, Finish.Baked),
            Face(0.14f).At(0, 0.28f, 0).OnBothSides(BladeFace),
            plant,
            Daisy(0.13f, Palette.Berry.Base).At(0.07f, 1.47f, -0.11f),
        ];

        // Eight ridges run along the stem, and the 32 sides give each one four points. The colour
        // uses the same count of eight, which puts the light shade on the ridges and the dark one
        // in the furrows, so change both numbers together.
        static Shape Stem(float radius, params (float, float, float)[] points) =>
            Sweep(Spline(points), (_, angle) => radius * (1 + 0.07f * Cos(angle * 8)), 10, 32)
                .PaintedByUv(uv => Mix(0x3FAE6E, 0x7FDB8E, 0.5f + 0.5f * Cos(uv.X * Tau * 8)), Finish.Satin);
    }

    private static Shape MakeBunny()
    {
        // Rooted at the origin, because the ear and its pink lining both turn about this point.
        var ear = Outline.Symmetric((0.06f, 0), (0.17f, 0.7f), (0.07f, 1.05f)).Smoothed();
        // The lining is scaled and slid up by 0.26 along the straight ear, then given the ear's
        // own turn and shift, so it stays inside: it spans 0.26 to about 0.97 of a height of 1.05.
        // Change the turn or the shift in both places. The ears are slightly thinner than the
        // head, 0.066 against 0.07, so their faces don't coincide where they overlap.
        return
        [
            Group(
                    Extrude(Outline.Symmetric((0.36f, 0), (0.42f, 0.3f), (0.22f, Shoulder)).Smoothed(3), 0.07f, 0.03f),
                    Extrude(ear, 0.066f, 0.03f, cell: 0.06f).Turned(z: -4).At(0.11f, 0.55f, 0).Paired()
                )
                .Painted(0xFFFAFC, Finish.Skin),
            Group(
                    Mark(ear.Scaled(0.5f, 0.68f).At(0, 0.26f).Turned(-4).At(0.11f, 0.55f), 0xFFB0C4).Paired(),
                    Group(Eyes(0.16f, 0.052f), Cheeks(0.26f, -0.11f, 0.06f), Muzzle(0.042f, 0xFF6F91).At(0, -0.07f, 0))
                        .At(0, 0.35f, 0)
                )
                .OnBothSides(0.038f),
            Bow(0.15f, Palette.Lilac.Deep).Turned(z: -18).At(0.16f, 0.68f, -0.06f),
        ];
    }
}
