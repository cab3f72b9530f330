/*
 * Models six cups in the shape of food, each a Make method that composes a Shape and a property
 * that wraps it through Cup. A method usually keeps its wall in a variable, because the same wall
 * is both drawn and used as the target for what is stuck, projected or dripped onto it. Honey is
 * the exception: its drips follow a plain pot that is not drawn. Inside and Rim come from CupParts
 * and keep the opening the same from cup to cup, so a reshaped wall still has to meet them at Top.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;
using static Frostwhirl.Content.Utensils.CupParts;
using static Frostwhirl.Content.Utensils.Trimmings;

namespace Frostwhirl.Content.Utensils;

/// <summary>Cups that look good enough to eat.</summary>
public static class FoodCups
{
    /// <summary>
    /// Two sine waves of v push the stripes sideways by up to 0.07 + 0.03 = 0.1 of a tile, which
    /// gives them ragged edges.
    /// </summary>
    internal static readonly Texture Rind = Textures.Paint(
        128,
        (u, v) => Mix(0x8ADB6A, 0x2E9B57, Stripes(u + 0.07f * Sin(v * 24) + 0.03f * Sin(v * 57), 0.025f))
    );

    /// <summary>
    /// Noise that changes twelve times faster around the cup than up it reads as upright fibres,
    /// and a coarser noise bends them. The weights 0.7 and 0.3 add up to 1, so the blend keeps the
    /// range of the noise.
    /// </summary>
    private static readonly Texture Husk = Textures.Paint(
        256,
        (u, v) =>
            Mix(
                0x7A4630,
                0xBC8256,
                Bumps(u * 60 + Bumps(u * 6, v * 5) * 4, v * 5, 3) * 0.7f + Bumps(u * 130, v * 12) * 0.3f
            )
    );

    public static Model Waffle { get; } = Cup("Waffle", MakeWaffle);
    public static Model Watermelon { get; } = Cup("Watermelon", MakeWatermelon);
    public static Model Coconut { get; } = Cup("Coconut", MakeCoconut);
    public static Model Pumpkin { get; } = Cup("Pumpkin", MakePumpkin);
    public static Model Strawberry { get; } = Cup("Strawberry", MakeStrawberry);
    public static Model Honey { get; } = Cup("Honey", MakeHoney);

    private static Shape MakeWaffle()
    {
        var wall = Tub();
        // Sprinkles lie 0.05 off the wall, because the icing bulges about 0.045 from it and would
        // swallow them otherwise. Index 3, for example, sits at a turn of 0.1, rotated by 201
        // degrees, at height 0.98.
        return
        [
            wall.TexturedAround(Textures.Waffle, 5).Finished(Finish.Baked),
            Inside(Palette.Wood.Light),
            Group(Drips(wall, 13, 0.3f), Rim(0.075f)).Painted(Palette.Chocolate.Deep, Finish.Juicy),
            Repeat(
                30,
                i =>
                    Tube(0.022f, (-0.04f, 0, -0.05f), (0.04f, 0, -0.05f))
                        .Turned(z: i * 67)
                        .Painted(RainbowColors[i % 5], Finish.Glossy with { Glow = 0.4f })
                        .StuckOn(wall, i / 30f, 0.93f + i % 2 * 0.05f)
            ),
        ];
    }

    private static Shape MakeWatermelon()
    {
        var flesh = Inside(Color.Hex(0xFF5470));
        var seed = Badge(Outline.Drop(0.05f), Color.Hex(Ink), 0.02f);
        // Scaling only x and z widens the rind but keeps its height at Top. Three rings, from the
        // outside in, form skin, pith and flesh. The wall seeds start at positive z, where their
        // front faces the middle of the cup, and lean by 16 degrees with the wall; the others lie
        // flat on the floor.
        return
        [
            Bowl().Scaled(1.08f, 1, 1.08f).TexturedAround(Rind, 11).Finished(Finish.Glossy),
            Ring(1.255f, 0.04f, 48).At(0, Top, 0).Painted(0x3FAE5E, Finish.Glossy),
            Ring(1.195f, 0.05f, 48).At(0, Top, 0).Painted(0xF1FBD0, Finish.Paper),
            Rim().Painted(0xFF6F84),
            flesh,
            seed.Turned(x: 16).At(0, 0.84f, 1.03f).Around(12),
            seed.Turned(x: 90).At(0, Sizes.CupFloorHeight, 0.55f).Around(7),
        ];
    }

    private static Shape MakeCoconut()
    {
        var wall = Bowl().Scaled(1.07f, 1, 1.07f).TexturedAround(Husk, 2).Finished(Finish.Matte with { Glow = 0.15f });
        // Each of the eight panels runs from radius 0.6 at height 0 to the tip at height 0.24. An
        // even count keeps two panels of one colour from meeting.
        var parasol = Repeat(
            8,
            i =>
                Grid(1, 2, (u, v) => Polar((i + u) / 8, 0.6f * (1 - v), 0.24f * v))
                    .Painted(i % 2 == 0 ? Palette.Sky.Deep : Color.White, Finish.Paper)
        );
        // The canopy is added a second time inside out, so that it can also be seen from below.
        // Its tip is at 0.8 + 0.24 = 1.04 and the stick is 1.12 long, so 0.08 pokes through before
        // the whole parasol is tilted and planted.
        return
        [
            wall,
            Ring(1.24f, 0.04f, 48).At(0, Top - 0.01f, 0).Painted(Palette.Chocolate.Deep),
            Ring(1.165f, 0.08f, 48).At(0, Top, 0).Painted(Color.White, Finish.Skin),
            Inside(Color.White),
            Group(
                    Group(parasol, parasol.InsideOut()).At(0, 0.8f, 0),
                    Tube(0.022f, (0, 0, 0), (0, 1.12f, 0)).Painted(Palette.Wood.Light)
                )
                .Turned(x: 4, z: -26)
                .At(0.88f, 0.95f, 0.82f),
            Group(
                    Leaf(0.62f, 0.15f, 0.25f).Turned(z: 95).Painted(LeafGreen, Finish.Glossy),
                    Leaf(0.58f, 0.15f, 0.1f).Turned(z: -125).Painted(LeafGreen, Finish.Glossy),
                    Daisy(0.33f, Palette.Berry.Base).At(0, 0, -0.05f)
                )
                .At(0, 0, -0.06f)
                .StuckOn(wall, 0.42f, 0.78f),
        ];
    }

    private static Shape MakePumpkin()
    {
        // Ribs push the wall in or out by at most 0.08 and fade away towards the base and the top,
        // where the wall has to meet the round rim. The 88 segments give each of the 11 ribs
        // eight, which puts vertices exactly in the grooves. Colour uses the same Rib, so the
        // grooves are the darker parts.
        var wall = Pot(88)
            .Embossed(vertex =>
                (Rib(vertex.Uv.X) - 0.5f)
                * 0.16f
                * Ramp(1.1f, 0.85f, vertex.Position.Y)
                * Ramp(0, 0.2f, vertex.Position.Y)
            )
            .PaintedByUv(uv => Mix(0xF07A1E, 0xFFA83D, Rib(uv.X)), Finish.Glossy with { Gloss = 0.6f });
        // The mouth is given as its right half and mirrored. Its upper edge dips from 0.5 to 0.41
        // between x 0.1 and 0.22, which leaves one square tooth on either side.
        Shape face =
        [
            Mark(Outline.Symmetric((0.18f, -0.1f), (0, 0.2f)).Rounded(0.06f).At(0.4f, 0.7f), 0x6B3226).Paired(),
            Mark(
                Outline
                    .Symmetric(
                        (0, 0.5f),
                        (0.1f, 0.5f),
                        (0.1f, 0.41f),
                        (0.22f, 0.42f),
                        (0.22f, 0.51f),
                        (0.55f, 0.54f),
                        (0.33f, 0.31f),
                        (0, 0.25f)
                    )
                    .Rounded(0.03f),
                0x6B3226
            ),
        ];
        // The tendril circles with radius 0.11 around a rising line; 14 radians make a little over
        // two coils.
        return
        [
            wall,
            Rim(0.065f).Painted(0xFFB95C),
            Inside(Palette.Butter.Base),
            face.At(0, 0.08f, 0).Onto(wall, 0.025f),
            Leaf(0.62f, 0.22f)
                .Turned(x: -20, y: 30, z: 110)
                .At(-0.72f, 1.14f, -0.95f)
                .Painted(LeafGreen, Finish.Glossy),
            Sweep(
                    t => new Vector3(0.3f * t + 0.11f * Sin(t * 14), 0.36f * t - 0.11f * Cos(t * 14), -0.12f * t),
                    _ => 0.028f,
                    40,
                    6
                )
                .At(1.12f, 1.17f, -0.3f)
                .Painted(LeafGreen, Finish.Glossy),
        ];

        // Gives 0 in a groove and 1 on a ridge, 11 times round. The power below 1 broadens the
        // ridges and narrows the grooves, and a turn of 0.5 falls on a ridge, so the face sits on
        // one.
        static float Rib(float turn) => Pow(Abs(float.SinPi(turn * 11)), 0.7f);
    }

    private static Shape MakeStrawberry()
    {
        var wall = Lathe(Outline.Open((0, 0), (0.7f, 0), (1.2f, 0.25f), (1.4f, 0.72f), (Mouth, Top)).Smoothed(), 48)
            .Painted(point => Mix(0xF0203F, 0xFF5560, point.Y), Finish.Juicy);
        var seed = Ellipsoid(0.032f, 0.052f, 0.02f, 6).Painted(0xFFE28A, Finish.Ink);
        // Seeds climb through heights 0.24, 0.45 and 0.66 as they go round, 13 to each height,
        // which makes slanting rows; the count must stay divisible by three for the pattern to
        // close. A single sepal is hung from Top and laid on the front of the wall before Around
        // copies it, so each copy keeps the fitted curve.
        return
        [
            wall,
            Inside(Palette.Blush.Base),
            Repeat(39, i => seed.Scaled(1.25f).StuckOn(wall, i / 39f, 0.24f + i % 3 * 0.21f)),
            Group(
                    Rim(0.06f),
                    Extrude(
                            Outline.Symmetric((0.24f, -0.01f), (0.17f, -0.17f), (0, -0.36f)).Rounded(0.08f),
                            0.04f,
                            0.015f,
                            0.02f
                        )
                        .At(0, Top, 0)
                        .Onto(wall, 0.02f)
                        .Around(13)
                )
                .Painted(point => Mix(0x7ED66A, 0x3FA653, (Top - point.Y) * 3), Finish.Glossy with { Gloss = 0.5f }),
        ];
    }

    private static Shape MakeHoney()
    {
        // Serves only as the surface that the drips follow, so a change to Coil does not move the
        // icing.
        var wall = Pot();
        // The default point put in front starts the profile at the centre of the base, which
        // closes the bottom. The 33 samples give eight steps per coil and hit each crease exactly.
        var coils = Lathe(
            new(Enumerable.Range(0, 33).Select(i => Coil(i / 32f)).Prepend(default), isClosed: false),
            40
        );
        // The body is five overlapping slices whose half-heights are 0.12, 0.18, 0.2, 0.18 and
        // 0.12, with the odd ones dark. A wing is raised before it is turned, so it swings about
        // its root, and is then paired. The one eye is on the side that faces the front.
        Shape bee =
        [
            Repeat(
                5,
                i =>
                    Ellipsoid(0.1f, 0.2f - 0.02f * Pow(i - 2, 2), 0.16f, 12)
                        .At(0.09f * (i - 2), 0, 0)
                        .Painted(i % 2 == 1 ? Ink : 0xFFE04A, Finish.Glossy)
            ),
            Ellipsoid(0.1f, 0.17f, 0.03f, 12)
                .At(0, 0.15f, 0)
                .Turned(z: -24)
                .At(0, 0.1f, 0)
                .Paired()
                .Painted(Palette.Sky.Light, Finish.Paper),
            Ball(0.03f, 8).At(-0.22f, 0.03f, -0.14f).Painted(Ink, Finish.Glossy),
        ];
        return
        [
            coils.Painted(0xFFD772, Finish.Baked),
            Inside(Palette.Butter.Base),
            Group(Drips(wall, 11, 0.36f), Rim(0.085f)).Painted(0xFFA41E, Finish.Juicy with { Glow = 0.3f }),
            bee.Turned(z: -12).At(0.55f, 0.48f, -1.35f),
        ];

        // The squared term makes the hive bulge around the middle, the root of the sine adds four
        // round coils with sharp creases, and the sixth power flares only the top. At t = 0.125,
        // mid-coil, the radius is about 1.15; at t = 1, a crease, it is about 1.09.
        static Vector2 Coil(float t) =>
            new(1.19f - 0.95f * Pow(t - 0.52f, 2) + 0.11f * Sqrt(Abs(float.SinPi(t * 4))) + 0.12f * Pow(t, 6), t * Top);
    }
}
