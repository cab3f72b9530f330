/*
 * Builds the knife models, each from a Make method that returns one Shape and is wrapped into a
 * named Model by Knife. The blade lies along x with its tip towards -Heel and its cutting edge
 * near y 0, and the handle runs from Heel to End. Ground gives steel blades their thin, bright
 * edge, while the playful ones start from the plain Blade or a shape of their own. Details are
 * laid on both faces, since a knife is seen from either side. Pieces are mostly shaped and
 * coloured about their own origin first and moved into place last, so the order of the chained
 * calls matters.
 */
using Frostwhirl.Content.Modelling;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;
using static Frostwhirl.Content.Utensils.ToolParts;
using static Frostwhirl.Content.Utensils.Trimmings;

namespace Frostwhirl.Content.Utensils;

/// <summary>The fruit knives. A handle runs on from the heel of the blade, at the height of its spine.</summary>
public static class Knives
{
    /// <summary>
    /// The blade is centred on x 0, so this is both half its length and the x at which the handle
    /// begins.
    /// </summary>
    private const float Heel = Sizes.KnifeBladeLength / 2;
    private const float Spine = Sizes.KnifeBladeHeight;
    /// <summary>
    /// Measured so that the span from -Heel to End is the full knife length.
    /// </summary>
    private const float End = Sizes.KnifeLength - Heel;
    /// <summary>
    /// Height of the handle's middle line, which is also where the shark's and the crocodile's
    /// bodies run back from the blade.
    /// </summary>
    private const float Hand = 0.32f;

    /// <summary>
    /// Rounded in two passes. The open line from tip to edge first gets a wide radius of 0.4 for
    /// the belly, and only then are the corners of the whole outline softened by 0.06. One pass
    /// could not give the belly and the heel such different curves.
    /// </summary>
    private static readonly Outline ChefsBlade = new Outline([
        new(Heel, 0),
        new(Heel, Spine),
        .. Outline.Open((-Heel - 0.04f, Spine), (-0.45f, 0), (0.1f, 0)).Rounded(0.4f, 10).Points,
    ]).Rounded(0.06f, 2);

    public static Model Classic { get; } = Knife("Classic", MakeClassic);
    public static Model Cleaver { get; } = Knife("Cleaver", MakeCleaver);
    public static Model Baguette { get; } = Knife("Baguette", MakeBaguette);
    public static Model Shark { get; } = Knife("Shark", MakeShark);
    public static Model Crocodile { get; } = Knife("Crocodile", MakeCrocodile);
    public static Model Icicle { get; } = Knife("Icicle", MakeIcicle);
    public static Model Pirate { get; } = Knife("Pirate", MakePirate);
    public static Model Banana { get; } = Knife("Banana", MakeBanana);
    public static Model Feather { get; } = Knife("Feather", MakeFeather);

    private static Shape MakeClassic() =>
        [
            Ground(ChefsBlade),
            Glints(0.15f, 0.29f, 0.24f),
            Handle(Palette.Berry.Base),
            Box(0.09f, 0.3f, 0.2f, 0.04f).At(Heel + 0.02f, Hand, 0).Painted(Palette.Cream.Base, Finish.Glossy),
        ];

    /// <summary>
    /// The handle is lifted by 0.14 because this blade is taller than the others, up to 0.7. The
    /// heart is a hole through the steel.
    /// </summary>
    private static Shape MakeCleaver() =>
        [
            Ground(
                Outline.Closed((Heel, 0), (Heel, 0.62f), (-Heel, 0.7f), (-0.58f, 0)).Rounded(0.07f),
                Outline.Heart(0.08f).At(-0.45f, 0.51f)
            ),
            Handle(Palette.Wood.Base).At(0, 0.14f, 0).TexturedFromFront(Textures.WoodGrain),
            Face(0.16f).At(0.08f, 0.4f, 0).OnBothSides(BladeFace),
        ];

    private static Shape MakeBaguette()
    {
        // Each six steps make one scallop, 0.138 long: y is 0.06 at i = 0, falls to 0 at i = 3 and
        // is back at 0.06 at i = 6. The 54 steps from first to last point hold nine whole
        // scallops, so a change to the count should stay one above a multiple of six.
        var teeth = Enumerable
            .Range(0, 55)
            .Select(i => new Vector2(Heel - i * 0.023f, 0.06f * (1 - Abs(float.SinPi(i / 6f)))));
        // The power below 1 pushes points outwards and leaves the ends where they are, which makes
        // the loaf blunter than an ellipsoid: x 0.23 moves to about 0.27, while 0.46 stays. Sign
        // and Abs keep the negative half from raising a negative number to a fraction.
        var loaf = Ellipsoid(0.46f, 0.18f, 0.14f, 24)
            .Warped(point => point with { X = Sign(point.X) * 0.46f * Pow(Abs(point.X) / 0.46f, 0.75f) });
        // The outline goes along the teeth, round the tip by a quarter circle and back along the
        // spine at 0.42. The loaf is painted and scored while still centred on the origin, as its
        // colour depends on height above its own middle. Onto has already given the cuts their
        // depth, so OnBothSides adds 0. Moving the group by End - 0.46 then brings the loaf's end
        // to End.
        return
        [
            Ground(
                new([.. teeth, .. Outline.Arc(0.3f, 180, 90).At(0.3f - Heel, 0.12f).Points, new(Heel + 0.05f, 0.42f)])
            ),
            Glints(0.1f, 0.27f, 0.2f),
            Group(
                    loaf.Painted(point => Mix(0xF6CB88, 0xD98A3C, point.Y * 3 + 0.6f), Finish.Baked),
                    Repeat(3, i => Mark(Outline.Oval(0.035f, 0.12f).Turned(-35).At(0.21f * (i - 1), 0), 0xFFEFC8))
                        .Onto(loaf, 0.008f)
                        .OnBothSides(0)
                )
                .At(End - 0.46f, Hand, 0),
        ];
    }

    private static Shape MakeShark()
    {
        const int back = 0x6FAEE0;
        // Runs on past the heel to x 1.36, so blade and body are one plate with no joint to hide.
        var body = Outline
            .Closed(
                (-0.8f, 0.3f),
                (-0.35f, 0),
                (0.4f, 0),
                (0.85f, 0.22f),
                (1.36f, 0.27f),
                (1.36f, 0.37f),
                (0.75f, 0.43f),
                (-0.1f, 0.6f)
            )
            .Smoothed();
        // The fin is thinned to 0.8 so that its faces stay inside the body's where the two
        // overlap. Belly and back meet between y 0.19 and 0.25, and the padding round the handle
        // takes the back's colour only. The teeth hang from y 0.21, near the top of the mouth.
        return
        [
            Blade(body).Painted(point => Mix(0xFFFFFF, back, Ramp(0.19f, 0.25f, point.Y))),
            Group(
                    Blade(Outline.Closed((-0.12f, 0.46f), (0.1f, 0.74f), (0.27f, 0.8f), (0.27f, 0.42f)).Rounded(0.08f))
                        .Scaled(1, 1, 0.8f),
                    Ellipsoid(0.5f, 0.115f, 0.075f).At(0.82f, Hand, 0),
                    Extrude(
                        Outline
                            .Closed((1.18f, Hand), (1.3f, 0.1f), (End, 0), (1.38f, Hand), (End, 0.7f), (1.3f, 0.56f))
                            .Rounded(0.06f),
                        0.09f,
                        0.03f
                    )
                )
                .Painted(back, Finish.Glossy),
            Group(
                    Eye(0.055f).At(-0.36f, 0.35f, 0),
                    Mark(
                        Outline.Closed((-0.47f, 0.2f), (-0.1f, 0.22f), (-0.18f, 0.08f), (-0.36f, 0.1f)).Rounded(0.05f),
                        0xD63F69
                    ),
                    Repeat(3, i => Tooth().At(-0.37f + i * 0.09f, 0.21f, 0)),
                    Repeat(
                        3,
                        i => Stroke(Outline.Arc(0.12f, -35, 35, 5).At(-0.08f + i * 0.08f, 0.33f), 0.011f, 0x3F7DB8)
                    )
                )
                .OnBothSides(BladeFace),
        ];
    }

    private static Shape MakeCrocodile()
    {
        var skin = Color.Hex(0x62C462);
        // Stops 0.05 behind the heel, inside the start of the tail, so that no gap shows between
        // them.
        var jaw = Outline
            .Closed(
                (-0.68f, 0.12f),
                (Heel + 0.05f, 0.12f),
                (Heel + 0.05f, 0.5f),
                (0.15f, 0.5f),
                (-0.1f, 0.37f),
                (-0.68f, 0.37f)
            )
            .Rounded(0.11f);
        // The tail's radius shrinks with the square of t, from 0.16 through 0.13 halfway to 0.04,
        // so it stays thick in the hand and narrows late. The teeth are thinner than the jaw,
        // which hides their broad upper ends. Marks need different depths here: 0.082 clears the
        // brow's half depth of 0.08, and 0.052 clears the snout's 0.05.
        return
        [
            Group(
                    Extrude(jaw, 0.09f, 0.035f, cell: 0.08f),
                    Ellipsoid(0.14f, 0.15f, 0.08f).At(0.3f, 0.5f, 0),
                    Ellipsoid(0.08f, 0.07f, 0.05f).At(-0.54f, 0.38f, 0),
                    Sweep(Spline((Heel, Hand, 0), (1.1f, 0.3f, 0), (End - 0.04f, 0.44f, 0)), t => 0.16f - 0.12f * t * t)
                        .Scaled(1, 1, 0.7f)
                )
                .Painted(skin, Finish.Glossy),
            Repeat(
                    7,
                    i =>
                        Blade(Outline.Symmetric((0, 0), (0.09f, 0.18f)).Rounded(0.025f))
                            .At(-0.52f + i * 0.17f, -0.01f, 0)
                )
                .Painted(Color.White),
            Repeat(
                    4,
                    i => Blade(Outline.Symmetric((0.09f, 0), (0, 0.16f)).Rounded(0.04f)).At(0.68f + i * 0.18f, 0.42f, 0)
                )
                .Painted(0x2E9B57),
            Group(Mark(Outline.Circle(0.09f), 0xFFFFFF), Eye(0.06f)).At(0.29f, 0.52f, 0).OnBothSides(0.082f),
            Group(
                    Mark(Outline.Circle(0.022f, 10).At(-0.55f, 0.39f), Ink),
                    Mark(Outline.Oval(0.08f, 0.05f).At(0.45f, 0.27f), Pink)
                )
                .OnBothSides(0.052f),
        ];
    }

    private static Shape MakeIcicle()
    {
        // Turned upright with six sides, then flattened in z to 0.22 while its axis is still y.
        // The turn by 90 degrees comes last and points the tip towards -x, where a blade's tip
        // belongs.
        var crystal = Lathe(Outline.Open((0, 0), (0.2f, 0.12f), (0.25f, 0.45f), (0.19f, 0.95f), (0, 1.4f)), 6)
            .Scaled(1.1f, 1, 0.22f)
            .Turned(z: 90);
        // One arm of the snowflake, rooted at the origin so that six turns of 60 degrees complete
        // it.
        var arm = Group(
            Tube(0.028f, (0, 0, 0), (0, 0.3f, 0)),
            Tube(0.022f, (0, 0.17f, 0), (0.075f, 0.25f, 0)).Paired()
        );
        // The hash gives each cell of the x and y grid, 1/9 wide, its own shade. It reads
        // positions after the move, so shifting the blade changes the pattern. The casts cut
        // towards zero, so x -0.05 and 0.05 share a cell.
        return
        [
            crystal
                .Faceted()
                .At(Heel + 0.05f, 0.24f, 0)
                .Painted(
                    point => Mix(0x6FC2ED, 0xE6FAFF, Noise.Hash((int)(point.X * 9), (int)(point.Y * 9))),
                    Finish.Juicy with
                    {
                        Metal = 0.3f,
                        Glow = 0.3f,
                    }
                ),
            Repeat(6, i => arm.Turned(z: i * 60))
                .At(Heel, 0.3f, 0)
                .OnBothSides(0.07f)
                .Painted(Color.White, Finish.Paper),
            Tube(0.09f, (Heel, 0.28f, 0), (1.3f, 0.28f, 0)).Painted(Palette.Sky.Lip, Finish.Glossy),
            Ball(0.15f, 6).Faceted().At(End - 0.13f, 0.28f, 0).Painted(Palette.Sky.Light, Finish.Juicy),
        ];
    }

    /// <summary>
    /// The grip's beads are 0.17 long but 0.125 apart, so they run into each other. The guard is
    /// one tube that drops past the heel, passes under the fingers and rises to the pommel, with a
    /// ball to finish each end.
    /// </summary>
    private static Shape MakePirate() =>
        [
            Ground(
                Outline
                    .Closed(
                        (Heel, 0.14f),
                        (Heel, 0.42f),
                        (0, 0.36f),
                        (-0.3f, 0.48f),
                        (-0.42f, 0.42f),
                        (-0.74f, 0.56f),
                        (-0.5f, 0.08f),
                        (-0.05f, -0.02f)
                    )
                    .Rounded(0.14f, 5)
            ),
            Glints(0.1f, 0.24f, 0.16f),
            Repeat(5, i => Ellipsoid(0.085f, 0.11f, 0.1f, 12).At(0.78f + i * 0.125f, 0.3f, 0))
                .Painted(Palette.Berry.Lip, Finish.Satin),
            Group(
                    Tube(
                        0.05f,
                        (0.6f, 0.62f, 0),
                        (0.67f, 0.45f, 0),
                        (0.67f, 0.12f, 0),
                        (0.9f, 0.02f, 0),
                        (1.25f, 0.05f, 0),
                        (1.4f, 0.26f, 0)
                    ),
                    Ball(0.08f).At(0.59f, 0.63f, 0),
                    Ball(0.12f).At(End - 0.11f, 0.3f, 0)
                )
                .Gilded(),
            Ellipsoid(0.075f, 0.075f, 0.1f).At(0.67f, 0.3f, 0).Painted(Palette.Mint.Deep, Finish.Juicy),
        ];

    private static Shape MakeBanana()
    {
        // One strip of peel that curls away from the fruit. Its radius starts near 0.087, swells
        // to 0.1 at about t = 0.29 and ends at 0.03.
        var peel = Sweep(
            Spline((0.8f, 0.05f, 0), (0.52f, 0.17f, 0), (0.47f, 0.36f, 0), (0.66f, 0.44f, 0)),
            t => 0.03f + 0.07f * float.SinPi(0.3f + 0.7f * t)
        );
        // The strip is used four times: upwards, mirrored downwards by a negative y scale, and
        // laid over by -90 degrees about x so that its height becomes depth, once for each side.
        // The reversed ramp holds the fruit's radius at 0.18 until t 0.45 and brings it to 0.045
        // by 0.95, and the cosine adds five soft ridges. Only the stalk passes x 1.39, so it alone
        // turns brown.
        return
        [
            Blade(
                    Outline
                        .Closed(
                            (0.7f, 0.12f),
                            (0.7f, 0.46f),
                            (-0.1f, 0.34f),
                            (-0.72f, 0.62f),
                            (-0.62f, 0.15f),
                            (-0.1f, -0.06f)
                        )
                        .Smoothed(3)
                )
                .Painted(point => Mix(0xFFFBE6, 0xFBE49C, point.Y * 2.4f)),
            Group(
                    Sweep(
                        Spline((0.7f, 0.28f, 0), (1.1f, 0.36f, 0), (End - 0.05f, 0.62f, 0)),
                        (t, angle) => (0.045f + 0.135f * Ramp(0.95f, 0.45f, t)) * (1 + 0.05f * Cos(angle * 5)),
                        24,
                        20
                    ),
                    peel.At(0, 0.32f, 0),
                    peel.Scaled(1, -0.62f, 1).At(0, 0.3f, 0),
                    peel.Scaled(1, 0.6f, 1).Turned(x: -90).At(0, 0.28f, -0.03f).OnBothSides(0)
                )
                .Painted(
                    point => Mix(0xFFD83D, 0x7A4A36, Ramp(1.39f, 1.44f, point.X)),
                    Finish.Glossy with
                    {
                        Gloss = 0.5f,
                    }
                ),
            Face(0.12f).At(-0.1f, 0.22f, 0).OnBothSides(BladeFace),
        ];
    }

    private static Shape MakeFeather()
    {
        // Drawn upright as half widths against height, with the steps back to 0.17 and 0.18 as
        // notches in the vane. The turn by 90 degrees sends the point at y 0.74 to x -0.74 and
        // makes the widths heights about y 0.27.
        var vane = Outline
            .Symmetric(
                (0.03f, -0.68f),
                (0.24f, -0.42f),
                (0.27f, -0.2f),
                (0.17f, -0.2f),
                (0.28f, -0.06f),
                (0.27f, 0.14f),
                (0.18f, 0.12f),
                (0.26f, 0.26f),
                (0.18f, 0.52f),
                (0, 0.74f)
            )
            .Rounded(0.07f)
            .Turned(90)
            .At(0, 0.27f);
        // The two ramps meet at x 0, where the middle colour stands alone. The eye's three ovals
        // overlap, so the last argument of Mark stacks them in order. Grip and Collar are made for
        // upright spatulas: turning by -90 degrees maps height to x, and the shift by End - Tail
        // brings the grip's end from Tail to End.
        return
        [
            Blade(vane)
                .Painted(point =>
                    Mix(Mix(0x45D2B0, 0x55A8F5, Ramp(-0.6f, 0, point.X)), 0xB58CF5, Ramp(0, 0.6f, point.X))
                ),
            Group(
                    Mark(Outline.Oval(0.17f, 0.13f), 0xFFD66B),
                    Mark(Outline.Oval(0.11f, 0.085f), 0xFF6F91, 1),
                    Mark(Outline.Oval(0.055f, 0.045f), 0x503B96, 2)
                )
                .At(-0.3f, 0.27f, 0)
                .OnBothSides(BladeFace),
            Sweep(Spline((-0.1f, 0.27f, 0), (0.8f, 0.27f, 0)), t => 0.03f + 0.025f * t, 6)
                .Painted(Color.White, Finish.Glossy),
            Grip(0.85f).Turned(z: -90).At(End - Tail, 0.27f, 0).Painted(Palette.Lilac.Lip),
            Collar(0.7f).Turned(z: -90).At(0, 0.27f, 0).Gilded(),
        ];
    }

    /// <summary>A steel blade, thinner and brighter along its edge.</summary>
    private static Shape Ground(Outline outline, params Outline[] holes) =>
        Blade(outline, holes)
            .Select(vertex =>
                vertex with
                {
                    Position = vertex.Position * new Vector3(1, 1, 0.4f + 0.6f * Ramp(0, 0.14f, vertex.Position.Y)),
                }
            )
            .Painted(
                point => Mix(0xFFFFFF, 0xCBE0F5, Ramp(0.09f, 0.15f, point.Y)),
                Finish.Steel with
                {
                    Metal = 0.55f,
                    Glow = 0.25f,
                }
            );

    /// <summary>
    /// The bend is worked out before the move, because its formula needs x measured from the
    /// handle's middle. It thickens the handle towards the back and lets both ends droop by 0.2
    /// times x squared, 0.032 at x 0.4. The rivets' centres lie inside the wood, and about 0.018 of
    /// each shows.
    /// </summary>
    private static Shape Handle(Color color) =>
        Group(
                Box(End - Heel, 0.27f, 0.19f, 0.09f, 0.1f)
                    .Warped(point => point with { Y = point.Y * (1 + point.X * 0.3f) - point.X * point.X * 0.2f })
                    .Painted(color, Finish.Glossy),
                Ball(0.035f, 10).At(0.14f, 0, 0).Paired().OnBothSides(0.078f).Painted(Palette.Cream.Base, Finish.Glossy)
            )
            .At((End + Heel) / 2, Hand, 0);

    /// <summary>
    /// Hangs down from its origin, so it is placed by the gum line. The last argument lifts it over
    /// the mouth it is drawn on.
    /// </summary>
    private static Shape Tooth() => Mark(Outline.Symmetric((0, -0.065f), (0.04f, 0)), 0xFFFFFF, 1);

    /// <summary>
    /// The counterpart of Spatula for this class: it adds the "Knives/" prefix to the name and sets
    /// the same reach.
    /// </summary>
    private static Model Knife(string name, Func<Shape> describe) => new($"Knives/{name}", describe) { Reach = 0.15f };
}
