/*
 * Makes the hairdos that a Look can name, each a function from hair colour to a shape in the
 * head's space, which Figure adds to the head model. Apart from the bob, they begin with Cap and
 * add strands: Lock for those that hug the scalp, Tuft for those that stand free. Loose hair is
 * grouped before Dyed, so that one gradient runs over the whole head, and hats, glasses and
 * trinkets are painted on their own. Sizes and positions are fitted by hand to the skull in Faces,
 * so a change there means checking them all.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>Hair, with the hats, beards and glasses that go with it, made to fit the head of <see cref="Faces"/>.</summary>
internal static class Hairdos
{
    /// <summary>
    /// Dyed gives this to all hair; Curls then swaps in a copy with less gloss.
    /// </summary>
    private static readonly Finish Sheen = new(0.5f, Glow: 0.12f, Softness: 0.4f);

    /// <summary>
    /// The fringe is uneven on purpose of shape: its locks start between 0 and 34 degrees round, so
    /// the parting lies on the +x side. Only the sideburns and the buns are mirrored.
    /// </summary>
    public static Shape Buns(Color hair)
    {
        // Built upright with its base near the origin, so that the later tilt swings it about the
        // scalp. It is dyed before that, with a gradient that follows the bun and not the head.
        Shape bun =
        [
            Knot(0.205f).At(0, 0.16f, 0).Dyed(hair, bottom: -0.3f),
            Scrunchie(Palette.Berry.Base).At(0, 0.025f, 0),
        ];
        return
        [
            Group(
                    Cap(),
                    Lock(0.15f, (16, 71), (-2, 52), (-23, 36), (-48, 25)),
                    Lock(0.115f, (19, 69), (14, 46), (5, 32), (-6, 23)),
                    Lock(0.125f, (23, 71), (34, 46), (46, 26), (62, 11)),
                    Lock(0.16f, (0, 78), (-38, 55), (-57, 31), (-73, 7)),
                    Lock(0.14f, (34, 78), (64, 55), (78, 31), (87, 5)),
                    Sideburns(0.085f)
                )
                .Dyed(hair),
            bun.Turned(z: -40).At(0.37f, 0.42f, 0.03f).Paired(),
            Trimmings
                .Badge(Outline.Star(0.1f).Rounded(0.02f), Palette.Butter.Base)
                .Turned(25, -35, 10)
                .At(0.345f, 0.28f, -0.42f),
        ];
    }

    public static Shape Curls(Color hair)
    {
        // This also seeds the dice, so a different count changes the sizes of the curls as well as
        // their number.
        const int count = 110;
        var dice = new Dice(count);
        // Each curl goes 0.382 of a turn round from the last, close to the golden angle, which
        // spreads them without rows. Height falls from 1 to about -0.44, so the square root stays
        // real. The filter clears the face: at z = -0.5 only curls above 0.42 are kept, while at
        // the back, at z = 0.9, the limit is -0.78 and none are lost.
        var curls =
            from i in Enumerable.Range(0, count)
            let way = Polar(i * 0.382f, 1)
            let up = 1 - 1.45f * i / count
            let direction = way * Sqrt(1 - up * up) + Vector3.Up * up
            where up > (direction.Z < -0.1f ? 0.08f - 0.68f * direction.Z : 0.12f - direction.Z)
            select Ball(dice.Range(0.115f, 0.15f), 9)
                .At(direction * new Vector3(0.5f, 0.53f, 0.46f) + new Vector3(0, 0.03f, 0.02f));
        // Finished has to follow Dyed, which would otherwise put the glossier sheen back.
        return Group([Cap(), .. curls]).Dyed(hair).Finished(Sheen with { Gloss = 0.25f });
    }

    public static Shape Topknot(Color hair)
    {
        // The radius of a lens. The arms and the bridge are given by fixed points, so they must be
        // moved by hand if this or EyeX changes.
        const float lens = 0.15f;
        // Turned about its own centre before it is placed, so the lens wraps round the face. Its
        // edges then fall at about x = 0.06 and 0.35, just where the bridge and the arm begin.
        var rim = Outline.Circle(lens).Piped(0.014f, 6).Turned(y: -14).At(Faces.EyeX, Faces.EyeY, -0.465f);
        return
        [
            Group(
                    Cap(),
                    Group(
                            Lock(0.14f, (0, 50), (24, 42), (52, 27), (76, 4)),
                            Lock(0.15f, (0, 70), (42, 58), (72, 36), (92, 8)),
                            Knot(0.1f).At(0.5f, 0.04f, -0.1f)
                        )
                        .Paired(),
                    Knot(0.23f).Scaled(1.1f, 0.9f, 1).At(0, 0.63f, 0.06f)
                )
                .Dyed(hair),
            Trimmings.Daisy(0.1f, Palette.Berry.Light).Turned(20, -20).At(0.22f, 0.58f, -0.21f),
            Group(
                    Group(rim, Tube(0.011f, (0.35f, 0, -0.43f), (0.47f, 0.01f, -0.28f), (0.52f, 0, -0.05f))).Paired(),
                    Tube(0.012f, (-0.06f, -0.01f, -0.5f), (0, 0.01f, -0.51f), (0.06f, -0.01f, -0.5f))
                )
                .Painted(Palette.Berry.Lip, Finish.Glossy),
            Ball(0.04f, 10).At(0.55f, -0.22f, -0.05f).Paired().Painted(Color.White, Finish.Cream),
        ];
    }

    public static Shape BeanieAndBeard(Color hair)
    {
        // Runs from ear to ear under the chin. The beard swept along it is 0.055 thick at the ears
        // and about 0.15 at the chin, with seven soft lumps along the way.
        var jaw = Spline(
            (-0.48f, -0.08f, -0.13f),
            (-0.4f, -0.32f, -0.2f),
            (-0.2f, -0.45f, -0.28f),
            (0, -0.49f, -0.3f),
            (0.2f, -0.45f, -0.28f),
            (0.4f, -0.32f, -0.2f),
            (0.48f, -0.08f, -0.13f)
        );
        // One half of the moustache, drawn near z = 0, so it is mirrored and then laid on the skin
        // by OnFace. It swells from 0.031 to 0.046 and thins to 0.013 at the tip.
        var whisker = Sweep(
            Spline((0.02f, -0.19f, -0.02f), (0.1f, -0.195f, -0.025f), (0.17f, -0.2f, -0.02f), (0.23f, -0.16f, -0.02f)),
            t => 0.012f + 0.034f * Sin(0.6f + t * 2.5f),
            10,
            8
        );
        // The brim has 36 ribs on 72 segments, so vertices fall by turns on a crest and in a
        // trough. Change one number and the other must follow, or the ribs blur.
        Shape hat =
        [
            Lathe(Outline.Open((0.5f, 0), (0.5f, 0.22f), (0.28f, 0.42f), (0, 0.43f)).Smoothed(), 28)
                .Painted(Palette.Sky.Lip),
            Ring(0.48f, 0.065f, 72, 8)
                .Scaled(1, 1.35f, 1)
                .Embossed(vertex => 0.007f * Cos(vertex.Uv.X * Tau * 36))
                .Painted(Palette.Sky.Deep),
            Knot(0.115f).At(0, 0.49f, 0).Painted(Palette.Cream.Base),
        ];
        // The gradient starts at -0.9 because the beard hangs far below the usual -0.2, where it
        // would all take the darkest tone. The chin, at -0.49, now comes out a little over
        // halfway.
        return
        [
            Group(
                    Cap(),
                    Sideburns(0.08f),
                    Sweep(jaw, t => 0.055f + 0.085f * Sin(t * PI) + 0.012f * Abs(Sin(t * PI * 7)), 42, 10),
                    whisker.Paired().OnFace()
                )
                .Dyed(hair, bottom: -0.9f),
            hat.Finished(Outfits.Cloth).Scaled(1.02f, 1, 0.94f).Turned(14, 0, -4).At(0, 0.25f, 0.02f),
        ];
    }

    /// <summary>
    /// The bob is a field of its own in place of Cap, and the face is carved out after the blend so
    /// that the cut goes through both lobes. Five locks fan out as the fringe: the middle one ends
    /// 22 degrees up, the outer ones 18 degrees up and 42 round.
    /// </summary>
    public static Shape BobAndBeret(Color hair)
    {
        var bob = Field
            .Ellipsoid(0.56f, 0.52f, 0.51f)
            .At(0, 0.04f, 0.02f)
            .Blend(Field.Ellipsoid(0.66f, 0.29f, 0.48f).At(0, -0.2f, 0.06f), 0.2f)
            .Carve(Field.Box(0.86f, 1.2f, 0.9f, 0.2f).At(0, -0.3f, -0.42f), 0.07f);
        // Modelled level about the origin, then tipped and shifted towards -x as one piece, stalk
        // included.
        Shape beret = [Ellipsoid(0.52f, 0.17f, 0.49f, 24), Tube(0.028f, (0, 0.15f, 0), (0.02f, 0.23f, 0))];
        return
        [
            Group(
                    bob.ToShape(0.06f),
                    Repeat(
                        5,
                        i =>
                            Lock(
                                0.115f,
                                ((i - 2) * 14, 72),
                                ((i - 2) * 20, 50),
                                ((i - 2) * 21, 33),
                                ((i - 2) * 21, 22 - Abs(i - 2) * 2)
                            )
                    )
                )
                .Dyed(hair),
            beret.Painted(Palette.Butter.Base, Outfits.Cloth).Turned(12, 0, 19).At(-0.13f, 0.49f, 0.06f),
            Trimmings.Badge(Outline.Heart(0.075f), Palette.Berry.Light).Turned(12, -42, -15).At(0.42f, 0.22f, -0.36f),
        ];
    }

    /// <summary>
    /// The tufts are placed in head space, so the quiff can rise clear of the scalp. The headband
    /// spans a little more than a half circle, from -5 to 185 degrees, so that its ends reach the
    /// ear cups. Each cup is built lying flat and turned by 90 degrees, with the hard shell facing
    /// outwards.
    /// </summary>
    public static Shape QuiffAndHeadphones(Color hair) =>
        [
            Group(
                    Cap(),
                    Tuft(
                        0.15f,
                        (-0.26f, 0.26f, -0.33f),
                        (-0.12f, 0.43f, -0.42f),
                        (0.14f, 0.5f, -0.44f),
                        (0.36f, 0.62f, -0.38f)
                    ),
                    Tuft(
                        0.15f,
                        (-0.34f, 0.3f, -0.2f),
                        (-0.22f, 0.52f, -0.26f),
                        (-0.02f, 0.62f, -0.28f),
                        (0.12f, 0.78f, -0.24f)
                    ),
                    Tuft(
                        0.12f,
                        (0, 0.32f, -0.36f),
                        (0.2f, 0.35f, -0.38f),
                        (0.38f, 0.36f, -0.31f),
                        (0.53f, 0.44f, -0.24f)
                    ),
                    Lock(0.11f, (-30, 55), (-46, 40), (-60, 26), (-68, 10)),
                    Sideburns(0.07f)
                )
                .Dyed(hair),
            Outline
                .Arc(0.585f, -5, 185, 20)
                .Piped(0.035f)
                .Scaled(1, 1, 1.7f)
                .At(0, 0, 0.03f)
                .Painted(Palette.Berry.Base, Finish.Glossy),
            Group(
                    Ring(0.12f, 0.055f, 18).Painted(Palette.Cream.Base, Outfits.Cloth),
                    Puck(0.15f, 0.11f, 0.05f, 18).At(0, 0.02f, 0).Painted(Palette.Berry.Base, Finish.Glossy)
                )
                .Turned(z: -90)
                .At(0.545f, -0.09f, -0.01f)
                .Paired(),
        ];

    /// <summary>Short hair all over, with the face left free.</summary>
    private static Shape Cap() =>
        Field
            .Ellipsoid(0.545f, 0.5f, 0.49f)
            .At(0, 0.04f, 0.05f)
            .Blend(Field.Ellipsoid(0.45f, 0.26f, 0.3f).At(0, -0.12f, 0.2f), 0.1f)
            .Carve(Field.Ellipsoid(0.68f, 0.52f, 0.45f).At(0, -0.2f, -0.36f), 0.05f)
            .ToShape(0.075f);

    /// <summary>A flat strand on the scalp, through points given in degrees round from the nose and up from the ears.</summary>
    private static Shape Lock(float width, params (float Round, float Up)[] course)
    {
        // It is drawn on a flat map of the scalp, where a unit is two radians.
        const float scale = PI / 360;
        // Halves the angles in radians: 90 degrees becomes 0.785 on the map. Points between the
        // ends are raised by 0.03, so the strand bulges in the middle and tucks in at both ends.
        var points = course.Select(
            (point, i) => (point.Round * scale, point.Up * scale, i == 0 || i == course.Length - 1 ? 0 : -0.03f)
        );
        // Sweeping on the flat map and bending afterwards makes the strand curve with the head. On
        // a scalp of radius about 0.5, two radians span about one unit, so widths keep roughly
        // their size.
        return Tuft(width, [.. points])
            .Warped(point =>
            {
                // Doubling undoes the halving above. A z of -0.03 gives a swell of about 1.035,
                // and a positive z sinks into the head.
                var (round, up, swell) = (point.X * 2, point.Y * 2, 1 - point.Z * 1.15f);
                // Zero round and zero up lands at the front, (0, 0.02, -0.475); 90 degrees round
                // lands at the side, x = 0.53.
                return new Vector3(0.53f * Sin(round) * Cos(up), 0.49f * Sin(up), -0.475f * Cos(round) * Cos(up))
                        * swell
                    + new Vector3(0, 0.02f, 0);
            });
    }

    /// <summary>
    /// The radius is about 0.4 of the width at the root, full near the middle and 0.18 at the tip.
    /// Max keeps a negative sine away from Pow, which would return NaN.
    /// </summary>
    private static Shape Tuft(float width, params (float X, float Y, float Z)[] points) =>
        Sweep(
            Spline(points),
            t => width * (0.12f + 0.88f * Pow(Max(0, Sin(Pow(t, 1.15f) * PI * 0.93f + 0.2f)), 0.7f)),
            11,
            10
        );

    /// <summary>
    /// Goes down in front of the ear, from 41 degrees up to 10 below, on both sides.
    /// </summary>
    private static Shape Sideburns(float width) => Lock(width, (76, 41), (77, 18), (76, 2), (69, -10)).Paired();

    /// <summary>
    /// A slightly flattened ball with seven twisted ridges. The 3.5 waves give seven once Abs folds
    /// them, and the whole count makes the seam meet; another factor must also be a multiple of a
    /// half. The ridges fade out at the poles, where the rows shrink to a point.
    /// </summary>
    private static Shape Knot(float radius) =>
        Grid(
            28,
            12,
            (u, v) =>
                Polar(u, float.SinPi(v), -0.92f * float.CosPi(v))
                * radius
                * (1 + 0.07f * Abs(Sin(u * Tau * 3.5f + v * 5)) * float.SinPi(v))
        );

    /// <summary>
    /// Nine whole waves on 36 segments: four vertices to a wave, and no break at the seam.
    /// </summary>
    private static Shape Scrunchie(Color color) =>
        Ring(0.145f, 0.048f, 36, 6)
            .Embossed(vertex => 0.009f * Cos(vertex.Uv.X * Tau * 9))
            .Painted(color, Finish.Satin);

    /// <summary>Paints hair, lighter towards the top.</summary>
    private static Shape Dyed(this Shape shape, Color hair, float bottom = -0.2f) =>
        shape.Painted(
            point =>
                Mix(Mix(hair, Trimmings.Ink, 0.14f), Mix(hair, 0xFFE6C8, 0.12f), Ramp(bottom, bottom + 0.75f, point.Y)),
            Sheen
        );
}
