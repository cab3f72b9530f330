/*
 * Builds the spatula models with a kitchen or food look, each from a Make method that returns one
 * Shape put together from extruded, swept and turned pieces. The blade's edge lies near y 0 and
 * the handle runs up towards Tail, so pieces are placed by height, with z as depth. ToolParts
 * supplies the shared blade, grip and collar, and its Spatula method wraps a Make method into a
 * named Model. The textures stand above the models because static initialisers run in textual
 * order.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;
using static Frostwhirl.Content.Utensils.ToolParts;
using static Frostwhirl.Content.Utensils.Trimmings;

namespace Frostwhirl.Content.Utensils;

/// <summary>Spatulas that look like something from the kitchen.</summary>
public static class KitchenSpatulas
{
    /// <summary>
    /// Adding u to v makes the bands slant, so on a swept tube they climb round it instead of
    /// forming level rings.
    /// </summary>
    private static readonly Texture Peppermint = Textures.Paint(128, (u, v) => Mix(0xFFFFFF, 0xFF4F6E, Stripes(u + v)));

    /// <summary>
    /// The mixes are nested from the rind inwards along v: green up to 0.09, pale from 0.11 to
    /// 0.16, pink by 0.2, then deepening until 0.5. Keep the ranges in that order, as each outer
    /// mix covers the result of the one inside it.
    /// </summary>
    private static readonly Texture MelonFlesh = Textures.Paint(
        128,
        (_, v) =>
            Mix(
                Mix(Mix(0x3FAE5E, 0xF1FBD0, Ramp(0.09f, 0.11f, v)), 0xFF7086, Ramp(0.16f, 0.2f, v)),
                0xFF4562,
                Ramp(0.2f, 0.5f, v)
            )
    );

    /// <summary>
    /// Hands over the method itself, not its result. The string becomes part of the model's name,
    /// so "Candy cane" gives "Spatulas/Candy cane".
    /// </summary>
    public static Model Classic { get; } = Spatula("Classic", MakeClassic);
    public static Model Hearts { get; } = Spatula("Hearts", MakeHearts);
    public static Model Chocolate { get; } = Spatula("Chocolate", MakeChocolate);
    public static Model Watermelon { get; } = Spatula("Watermelon", MakeWatermelon);
    public static Model Carrot { get; } = Spatula("Carrot", MakeCarrot);
    public static Model CandyCane { get; } = Spatula("Candy cane", MakeCandyCane);
    public static Model IceLolly { get; } = Spatula("Ice lolly", MakeIceLolly);
    public static Model Cheese { get; } = Spatula("Cheese", MakeCheese);
    public static Model Shell { get; } = Spatula("Shell", MakeShell);

    private static Shape MakeClassic() =>
        [
            Group(Blade(Trowel), Tube(0.05f, (0, 0.6f, 0), (0, 0.9f, 0))).Steel(),
            Glints(-0.1f, 0.28f, 0.38f),
            Collar(0.84f).Painted(Palette.Cream.Base),
            Grip(0.9f).Painted(Palette.Butter.Base),
        ];

    /// <summary>
    /// The outlines after Trowel are holes cut through the blade. The bow's z of -0.06 matches the
    /// handle's radius, which puts it on the surface rather than inside.
    /// </summary>
    private static Shape MakeHearts() =>
        [
            Blade(
                    Trowel,
                    Outline.Heart(0.1f).At(0, 0.44f),
                    Outline.Heart(0.085f).At(-0.14f, 0.2f),
                    Outline.Heart(0.085f).At(0.14f, 0.2f)
                )
                .Painted(Palette.Blush.Deep),
            Sweep(Spline((0, 0.66f, 0), (0, 1.3f, 0)), _ => 0.06f, 6).Painted(Color.White, Finish.Glossy),
            Bow(0.17f, Palette.Mint.Base).At(0, 0.84f, -0.06f),
            Badge(Outline.Heart(0.24f), Palette.Berry.Base, 0.1f).At(0, 1.39f, 0),
        ];

    private static Shape MakeChocolate()
    {
        // The zigzag between y 0.68 and 0.78 is the torn lower edge. The straight top at 0.9 is
        // hidden in the wrapper box, which starts at 0.83.
        var foil = Outline.Closed(
            (-0.35f, 0.9f),
            (-0.38f, 0.68f),
            (-0.2f, 0.77f),
            (-0.08f, 0.68f),
            (0.08f, 0.78f),
            (0.22f, 0.7f),
            (0.38f, 0.78f),
            (0.35f, 0.9f)
        );
        // The squares fill two columns and three rows: i % 2 picks x as -0.155 or 0.155, and the
        // integer division i / 2 picks the row, so i = 3 lands at (0.155, 0.39). The heart lies at
        // 0.083 because the wrapper's face is at 0.08.
        return
        [
            Group(
                    Blade(Outline.Rectangle(2 * HalfEdge, 0.9f, 0.03f).At(0, 0.45f)),
                    Repeat(6, i => Box(0.26f, 0.2f, 0.11f, 0.03f).At(0.31f * (i % 2 - 0.5f), 0.14f + i / 2 * 0.25f, 0))
                )
                .Painted(Palette.Chocolate.Base, Finish.Glossy),
            Extrude(foil.Rounded(0.02f), 0.14f, 0.02f).Gilded(),
            Box(0.7f, 0.34f, 0.16f, 0.04f).At(0, 1, 0).Painted(Palette.Berry.Deep, Finish.Glossy),
            Mark(Outline.Heart(0.1f).At(0, 1), 0xFFF6E9).OnBothSides(0.083f),
            Grip(1.1f).Scaled(0.85f, 1, 0.7f).Painted(Palette.Cream.Base),
        ];
    }

    /// <summary>
    /// One seed on the middle line and two mirrored pairs make five on a side.
    /// </summary>
    private static Shape MakeWatermelon() =>
        [
            Blade(Outline.Symmetric((0.4f, 0), (0.04f, 1)).Rounded(0.08f)).TexturedFromFront(MelonFlesh),
            Group(Seed(0, 0.34f), Seed(0.16f, 0.3f).Paired(), Seed(0.08f, 0.52f).Paired()).OnBothSides(BladeFace),
            Collar(0.8f).Painted(0xF1FBD0),
            Grip(0.86f).TexturedAround(FoodCups.Rind, 5),
        ];

    private static Shape MakeCarrot()
    {
        // Drawn hanging from its root at the origin, so that turning it swings the tip and leaves
        // the root in place. Moving it up by 0.72 then brings the tip down to y 0.
        var frond = Blade(Outline.Symmetric((0.11f, -0.72f), (0.16f, -0.5f), (0.02f, 0)).Rounded(0.1f));
        // The middle frond has its own depth so that its faces don't coincide with those of the
        // outer pair. Divided sets the profile's points close together, which gives Embossed
        // enough vertices to form narrow grooves. Groove drives both depth and colour, so the dark
        // lines stay in the dents.
        return
        [
            Group(frond.Turned(z: 19).At(0, 0.72f, 0.02f).Paired(), frond.At(0, 0.72f, -0.015f))
                .Painted(point => Mix(0x8FE070, 0x3FA653, point.Y * 1.4f)),
            Lathe(
                    Outline
                        .Open((0, 0.64f), (0.22f, 0.64f), (0.19f, 1.05f), (0.06f, Tail), (0, Tail))
                        .Smoothed()
                        .Divided(0.022f),
                    16
                )
                .Embossed(vertex => -0.014f * Groove(vertex.Position))
                .Painted(point => Mix(0xFF9A3D, 0xE06A1C, Groove(point)), Finish.Glossy with { Gloss = 0.5f }),
        ];

        // Only sine values above 0.75 count, which leaves thin lines about 0.175 apart. The sign
        // of x shifts the two sides by 3 radians, nearly half a period, so a line near y 0.87 on
        // the right meets one near 0.96 on the left. The second ramp keeps the lower part, below
        // 0.75, smooth.
        static float Groove(Vector3 point) =>
            Ramp(0.75f, 1, Sin(point.Y * 36 + Sign(point.X) * 1.5f)) * Ramp(0.75f, 0.8f, point.Y);
    }

    /// <summary>
    /// Three strokes through one centre, 60 degrees apart, make a star with six arms. Multiplying v
    /// by 8 repeats the stripes along the cane.
    /// </summary>
    private static Shape MakeCandyCane() =>
        [
            Blade(Trowel).Painted(Palette.Mint.Base),
            Repeat(3, i => Stroke(Outline.Open((0, -0.16f), (0, 0.16f)).Turned(i * 60).At(0, 0.3f), 0.018f, 0xFFFFFF))
                .OnBothSides(BladeFace),
            Sweep(
                    Spline(
                        (0, 0.62f, 0),
                        (0, 0.88f, 0),
                        (0, 1.14f, 0),
                        (0.01f, 1.39f, 0),
                        (0.19f, 1.52f, 0),
                        (0.37f, 1.39f, 0),
                        (0.38f, 1.22f, 0)
                    ),
                    _ => 0.08f,
                    36,
                    12
                )
                .Textured(Peppermint, vertex => vertex.Uv * new Vector2(1, 8))
                .Finished(Finish.Juicy),
            Bow(0.18f, Palette.Butter.Base).At(0, 0.76f, -0.08f),
        ];

    /// <summary>
    /// The slabs are 0.36 tall but only 0.3 apart, so they overlap by 0.06, and each is 0.015
    /// deeper than the last to keep their faces from coinciding there. Colours are taken at indices
    /// 4, 2 and 0. The face sits just above the middle slab, whose half depth is 0.0575.
    /// </summary>
    private static Shape MakeIceLolly() =>
        [
            Repeat(
                3,
                i =>
                    Box(2 * HalfEdge, 0.36f, 0.1f + i * 0.015f, 0.05f, 0.1f)
                        .At(0, 0.18f + i * 0.3f, 0)
                        .Painted(RainbowColors[4 - 2 * i], Finish.Juicy)
            ),
            Face(0.14f).At(0, 0.51f, 0).OnBothSides(0.061f),
            Extrude(Outline.Rectangle(0.19f, 0.75f, 0.095f).At(0, Tail - 0.375f), 0.06f, 0.02f)
                .Painted(Palette.Wood.Light, Finish.Baked),
        ];

    private static Shape MakeCheese()
    {
        const int fur = 0xC5C0DA;
        // Kept in a variable because it is both drawn and used as the surface that the eyes are
        // laid onto, so they follow if it moves.
        var body = Ellipsoid(0.19f, 0.3f, 0.13f, 20).At(0, 0.94f, 0).Painted(fur, Finish.Skin);
        return
        [
            Blade(
                    Outline.Symmetric((0.37f, 0), (0.22f, Shoulder)).Rounded(0.05f),
                    Outline.Circle(0.085f, 16).At(-0.14f, 0.2f),
                    Outline.Circle(0.05f, 12).At(0.18f, 0.14f),
                    Outline.Circle(0.07f, 16).At(0.1f, 0.4f),
                    Outline.Circle(0.04f, 12).At(-0.12f, 0.5f)
                )
                .Painted(0xFFD04A),
            body,
            Group(
                    Ellipsoid(0.12f, 0.12f, 0.04f).Painted(fur, Finish.Skin),
                    Ellipsoid(0.075f, 0.075f, 0.03f).OnBothSides(0.025f).Painted(Pink, Finish.Skin)
                )
                .At(0.18f, 0.98f, -0.08f)
                .Paired(),
            Eyes(0.065f, 0.032f).At(0, 0.82f, 0).Onto(body),
            Group(
                    Ball(0.045f, 10).At(0, 0.67f, -0.06f),
                    Sweep(t => new(0.07f * Sin(t * 8), 1.2f + 0.37f * t, 0), t => 0.035f - 0.012f * t, 20, 6)
                )
                .Painted(Pink, Finish.Skin),
        ];
    }

    /// <summary>
    /// Ribs fan out from the shoulder, and the power term lifts the outer ends into a scalloped
    /// edge: the middle rib ends at y 0.075, the outermost at about 0.21. The pearls' radii grow
    /// from 0.1 to 0.13 at a spacing of 0.2, so neighbours always touch.
    /// </summary>
    private static Shape MakeShell() =>
        [
            Repeat(
                7,
                i =>
                    Sweep(
                            Spline((0, Shoulder, 0), (0.105f * (i - 3), 0.075f + 0.008f * Pow(Abs(i - 3), 2.6f), 0)),
                            t => 0.03f + 0.045f * t,
                            6
                        )
                        .Scaled(1, 1, 0.55f)
                        .Painted(point => Mix(0xFF8FB0, 0xFFE3D2, point.Y * 1.5f), Finish.Glossy)
            ),
            Box(0.32f, 0.14f, 0.09f, 0.045f).At(0, Shoulder, 0).Painted(0xFFC9B8, Finish.Glossy),
            Repeat(
                4,
                i =>
                    Ball(0.1f + i * 0.01f)
                        .At(0, 0.87f + i * 0.2f, 0)
                        .Painted(i % 2 == 0 ? 0xFFF8FF : 0xA8EDE0, Finish.Juicy with { Glow = 0.3f })
            ),
        ];

    private static Shape Seed(float x, float y) => Mark(Outline.Drop(0.028f).At(x, y), Ink);
}
