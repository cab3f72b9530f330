/*
 * Describes the nine fruits: for each, an outer shape, an optional extra shape for stalk or
 * leaves, what is inside, and two outlines. The shapes are handed over as functions, while
 * outlines are worked out at once. Static initialisers run from top to bottom, so the shared
 * outlines must stay above the fruits that use them, and the list of fruits below them all.
 * IngredientInventories searches that list by icon, and RehearseCuts slices every fruit in it.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Slicing;
using static System.MathF;
using static Frostwhirl.Content.Ingredients.Sweets;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

public static class Fruits
{
    private const int Segments = 30;
    private const float BananaHalfLength = 0.78f;

    private static readonly Outline Wheel = Outline.Circle(1, 18);
    /// <summary>
    /// The arc's two ends join straight across, which gives the flat side. Wedge adds the centre
    /// point to get a corner instead.
    /// </summary>
    private static readonly Outline HalfMoon = new Outline(Outline.Arc(1, 0, 180, 10).Points).Rounded(0.06f, 1);
    private static readonly Outline Quarter = Wedge(90);
    private static readonly Finish Waxy = Finish.Glossy with { Gloss = 0.6f, Softness = 0.65f };

    /// <summary>
    /// The tip is at y = -0.48. The width factor grows from 0.28 to 0.52 on the way up, so the
    /// widest part lies above the middle. The last fifth sinks the crown from 0.48 to 0.4, just
    /// under the leaves at 0.41.
    /// </summary>
    public static Fruit Strawberry { get; } =
        new(
            "Strawberry",
            FruitInsides.Strawberry,
            () =>
                Grid(
                        Segments,
                        20,
                        (u, v) =>
                            Polar(
                                u,
                                Pow(float.SinPi(v), 0.72f) * (0.28f + 0.24f * v),
                                -float.CosPi(v) * 0.48f - 0.08f * Ramp(0.8f, 1, v)
                            )
                    )
                    .Textured(FruitSkins.Strawberry)
                    .Finished(Finish.Juicy),
            () =>
                [
                    GreenLeaf(0.42f, 0.1f, 0.34f).Turned(x: 62).Around(7).At(0, 0.41f, 0),
                    Tube(0.032f, (0, 0.39f, 0), (0.01f, 0.54f, 0), (0.06f, 0.64f, 0)).Painted(0x66C05A),
                ],
            Outline.Symmetric((0.15f, -1.08f), (0.95f, -0.1f), (0.98f, 0.75f), (0.2f, 1)).Smoothed(1),
            Wheel.Scaled(0.96f)
        )
        {
            Lies = true,
            SliceRadius = 0.25f,
        };

    public static Fruit Banana { get; } =
        new("Banana", FruitInsides.Banana, BananaBody, null, Wheel.Scaled(0.9f))
        {
            Lies = true,
            Curve = BananaCurve,
            SliceRadius = 0.24f,
        };

    public static Fruit Orange { get; } =
        new(
            "Orange",
            FruitInsides.Orange,
            () => Ellipsoid(0.47f, 0.44f, 0.47f, Segments).Textured(FruitSkins.Orange).Finished(Waxy),
            () => [Ball(0.05f, 8).At(0, 0.435f, 0).Painted(0x6FAE45), Sprig(0.44f)],
            HalfMoon,
            Wedge(120)
        );

    public static Fruit Kiwi { get; } =
        new(
            "Kiwi",
            FruitInsides.Kiwi,
            () => Barrel(0.35f, 0.47f).Textured(FruitSkins.Kiwi).Finished(Finish.Matte with { Glow = 0.15f }),
            null,
            Wheel,
            HalfMoon
        )
        {
            Lies = true,
            SliceRadius = 0.27f,
        };

    /// <summary>
    /// Dimpled sinks the top to 0.47 - 0.15 = 0.32, so the stalk is rooted at 0.3, just under the
    /// skin. A deeper dimple needs a lower stalk.
    /// </summary>
    public static Fruit Apple { get; } =
        new(
            "Apple",
            FruitInsides.Apple,
            () => Dimpled(0.48f, 0.47f, 0.15f).Textured(FruitSkins.Apple).Finished(Finish.Juicy),
            () => [Stalk(0.3f), Sprig(0.45f)],
            HalfMoon,
            Quarter
        );

    public static Fruit Watermelon { get; } =
        new(
            "Watermelon",
            FruitInsides.Watermelon,
            () => Ellipsoid(0.5f, 0.6f, 0.5f, Segments).Textured(FruitSkins.Watermelon).Finished(Waxy),
            () => Stalk(0.52f),
            Wedge(60),
            Wedge(75)
        )
        {
            Lies = true,
            SliceRadius = 0.48f,
        };

    /// <summary>
    /// Each tier of leaves is longer, more upright and sparser than the last: 7 of 0.34 tilted by
    /// 42 degrees, 6 of 0.43 by 22, then 5 of 0.52 by 2. The 31 degrees between tiers stagger them.
    /// </summary>
    public static Fruit Pineapple { get; } =
        new(
            "Pineapple",
            FruitInsides.Pineapple,
            () => Barrel(0.39f, 0.5f).Textured(FruitSkins.Pineapple).Finished(Waxy with { Gloss = 0.35f }),
            () =>
                Repeat(
                    3,
                    tier =>
                        GreenLeaf(0.34f + 0.09f * tier, 0.085f, 0.35f)
                            .Turned(42 - 20 * tier, 31 * tier)
                            .Around(7 - tier)
                            .At(0, 0.46f, 0)
                ),
            Wedge(70),
            Quarter
        )
        {
            Lies = true,
            SliceRadius = 0.4f,
        };

    public static Fruit DragonFruit { get; } =
        new(
            "Dragon fruit",
            FruitInsides.DragonFruit,
            () =>
                Ellipsoid(0.41f, 0.52f, 0.41f, Segments)
                    .Painted(point => Mix(0xEE2A80, 0xFF5CA8, point.Y + 0.5f), Waxy),
            () => Repeat(20, DragonScale),
            Quarter,
            HalfMoon
        )
        {
            Lies = true,
        };

    /// <summary>
    /// The warp draws points within 0.09 of the plane x = 0 inwards by up to 7 percent, which makes
    /// the crease. It comes before the turn, so the crease turns with the body.
    /// </summary>
    public static Fruit Plum { get; } =
        new(
            "Plum",
            FruitInsides.Plum,
            () =>
                Dimpled(0.41f, 0.45f, 0.07f)
                    .Warped(point => point * (1 - 0.07f * Ramp(0.09f, 0, Abs(point.X))))
                    .Turned(y: 25)
                    .Textured(FruitSkins.Plum)
                    .Finished(Waxy),
            () => [Stalk(0.32f), Sprig(0.44f)],
            HalfMoon,
            Wedge(120)
        )
        {
            SliceRadius = 0.3f,
        };

    /// <summary>
    /// A fruit left out of this list is neither rehearsed nor found by ToFruit in
    /// IngredientInventories.
    /// </summary>
    public static IReadOnlyList<Fruit> All { get; } =
    [Strawberry, Banana, Orange, Kiwi, Apple, Watermelon, Pineapple, DragonFruit, Plum];

    /// <summary>Cuts every fruit a few times, so that the slicer is compiled before the player's first chop.</summary>
    public static void RehearseCuts()
    {
        // Nine fruits and four planes through the origin make 36 cuts, whose results are dropped.
        foreach (var fruit in All)
        foreach (var normal in new[] { Vector3.Right, Vector3.Up, Vector3.Forward, Vector3.One })
            MeshSlicer.Cut(fruit.Whole.Mesh, Vector3.Zero, normal, fruit.Face);
    }

    private static Outline Wedge(float degrees) =>
        new Outline([Vector2.Zero, .. Outline.Arc(1, 0, degrees, 6).Points]).Rounded(0.06f, 1);

    /// <summary>
    /// SinPi is exactly 0 at v = 1, where Sin(PI) in floats is slightly negative and would make Pow
    /// return NaN. The exponent below 1 fills out the ends: at v = 0.1 the radius is 0.41 of the
    /// full one instead of 0.31.
    /// </summary>
    private static Shape Barrel(float radius, float halfLength) =>
        Grid(Segments, 20, (u, v) => Polar(u, Pow(float.SinPi(v), 0.75f) * radius, -float.CosPi(v) * halfLength));

    /// <summary>A ball with full shoulders, pushed in at the stalk and a little underneath.</summary>
    private static Shape Dimpled(float radius, float halfHeight, float dimple) =>
        Grid(
            Segments,
            22,
            (u, v) =>
                Polar(
                    u,
                    float.SinPi(v) * radius * (1 + dimple * (v - 0.5f) * 2),
                    -float.CosPi(v) * halfHeight + dimple * (0.6f * Ramp(0.2f, 0, v) - Ramp(0.78f, 1, v))
                )
        );

    private static Shape Stalk(float height) =>
        Sweep(Spline((0, 0, 0), (-0.01f, 0.17f, 0), (-0.07f, 0.29f, 0)), t => 0.022f + 0.014f * t, 5, 6)
            .At(0, height, 0)
            .Painted(0x7A4A36);

    private static Shape Sprig(float height) => GreenLeaf(0.44f, 0.125f).Turned(z: -58).Turned(x: 35).At(0, height, 0);

    /// <summary>
    /// From index 0 to 19 the latitude climbs from 0.3 to 0.95, which lifts a scale from y = -0.33
    /// to 0.45 and draws it in from 0.31 to 0.06. The divisor 19 belongs with the count of 20 in
    /// DragonFruit. The last turn follows the move, so it carries the scale round the fruit, and
    /// steps of 137.5 degrees keep scales from lining up in columns.
    /// </summary>
    private static Shape DragonScale(int index)
    {
        var latitude = 0.3f + 0.65f * index / 19;
        return Leaf(0.32f, 0.1f, 0.3f, rows: 5)
            .Painted(point => Mix(0xF5408F, 0xA5E55C, Ramp(0.12f, 0.27f, point.Y)), Waxy)
            .Turned(x: 52 - 78 * latitude)
            .At(0, -float.CosPi(latitude) * 0.5f - 0.04f, float.SinPi(latitude) * 0.385f)
            .Turned(y: index * 137.5f);
    }

    /// <summary>
    /// Both the body's centre line and Banana's Curve use this, so they bend alike: -0.1 in the
    /// middle and 0.5 * 0.78 * 0.78 - 0.1 = 0.2 at either end.
    /// </summary>
    private static float BananaCurve(float along) => 0.5f * along * along - 0.1f;

    /// <summary>
    /// The radius swells from a thin end to 0.21 and is back at 0.05 from t = 0.92, with five
    /// ridges from the cosine. The paint repeats five streaks to go with them, and is fully brown
    /// below uv.Y = 0.095 and above 0.915.
    /// </summary>
    private static Shape BananaBody() =>
        Sweep(
                t => new(0, (2 * t - 1) * BananaHalfLength, BananaCurve((2 * t - 1) * BananaHalfLength)),
                (t, angle) =>
                    (0.05f + 0.16f * Pow(Ramp(-0.03f, 0.28f, t), 0.7f) * Ramp(0.92f, 0.62f, t))
                    * (1 + 0.045f * Cos(angle * 5)),
                steps: 28,
                sides: 20,
                capLength: 0.4f
            )
            .PaintedByUv(
                uv =>
                    Mix(
                        Mix(
                            Mix(0xFFDD4A, 0xF7C22E, Ramp(0.5f, 1, Cos(uv.X * Tau * 5)) * 0.7f),
                            0xB5D04A,
                            Ramp(0.72f, 0.88f, uv.Y)
                        ),
                        0x7A4A36,
                        Ramp(0.37f, 0.41f, Abs(uv.Y - 0.505f))
                    ),
                Waxy with
                {
                    Gloss = 0.45f,
                }
            );
}
