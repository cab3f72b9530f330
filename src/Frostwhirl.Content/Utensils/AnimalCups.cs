/*
 * Models five cups with animal faces, each as a method that composes a Shape and a property that
 * wraps it in a Model through Cup. Four of them start from Head, which gives a painted pot, rim
 * and inside and presses the face onto the pot; the whale assembles those parts itself. Faces are
 * drawn flat around x = 0 and then projected, so a face's y of 0 lands at height 0.62 on a Head.
 * The front is towards negative z, and Paired supplies the other side of parts drawn on one side
 * only.
 */
using Frostwhirl.Content.Modelling;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;
using static Frostwhirl.Content.Utensils.CupParts;
using static Frostwhirl.Content.Utensils.Trimmings;

namespace Frostwhirl.Content.Utensils;

/// <summary>Cups with faces.</summary>
public static class AnimalCups
{
    public static Model Cat { get; } = Cup("Cat", MakeCat);
    public static Model Panda { get; } = Cup("Panda", MakePanda);
    public static Model Frog { get; } = Cup("Frog", MakeFrog);
    public static Model Unicorn { get; } = Cup("Unicorn", MakeUnicorn);
    public static Model Whale { get; } = Cup("Whale", MakeWhale);

    private static Shape MakeCat()
    {
        const int fur = 0xFFB866;
        const int tabby = 0xE8863A;
        var ear = Outline.Symmetric((0.32f, -0.1f), (0.03f, 0.62f)).Rounded(0.13f);
        // The three whiskers fan out because their outer ends drop faster than their roots: the
        // first rises by 0.08, the second by 0.01, and the third falls by 0.06. Divided adds
        // points along them, so that they can bend with the pot when Head projects the face.
        Shape face =
        [
            Mark(Outline.Oval(0.3f, 0.19f).At(0, -0.16f), 0xFFF6E9),
            Eyes(0.47f, 0.135f),
            Muzzle(0.085f, 0xFF6F91).At(0, -0.07f, 0),
            Repeat(
                    3,
                    i =>
                        Stroke(
                            Outline.Open((0.72f, -0.1f - i * 0.07f), (1.02f, -0.02f - i * 0.14f)).Divided(0.06f),
                            0.014f
                        )
                )
                .Paired(),
            Repeat(3, i => Mark(Outline.Oval(0.04f, i == 1 ? 0.13f : 0.1f).At(0.16f * (i - 1), 0.27f), tabby)),
        ];
        return
        [
            Head(fur, Palette.Cream.Base, face),
            Ears(Ear(ear, fur, Pink)),
            Sweep(
                    Spline((0.9f, 0.18f, 0.6f), (1.45f, 0.22f, 0.4f), (1.62f, 0.6f, 0.3f), (1.72f, 0.9f, 0.3f)),
                    _ => 0.115f,
                    28
                )
                .PaintedByUv(uv => Mix(fur, tabby, Stripes(uv.Y * 4, 0.1f)), Finish.Skin),
            Paws(0xFFF6E9),
        ];
    }

    private static Shape MakePanda()
    {
        const int black = 0x4B4257;
        // Patch, white and eye overlap, so their depths must differ: the eyes are pulled forward
        // by 0.004 to stay in front of the white. The white's radius of 0.115 against the eye's
        // 0.09 leaves a thin rim showing.
        Shape face =
        [
            Mark(Outline.Oval(0.2f, 0.27f).Turned(32).At(0.47f, 0), black).Paired(),
            Mark(Outline.Circle(0.115f).At(0.43f, 0.04f), 0xFFFFFF, 1).Paired(),
            Eyes(0.42f, 0.09f).At(0, 0.04f, -0.004f),
            Muzzle(0.085f, black).At(0, -0.08f, 0),
            Cheeks(0.85f, -0.2f, 0.13f),
        ];
        return
        [
            Head(0xFFFFFF, Palette.Mint.Light, face),
            Ears(Ellipsoid(0.31f, 0.31f, 0.14f).At(0, 0.2f, 0).Painted(black, Finish.Satin)),
            Paws(black),
        ];
    }

    private static Shape MakeFrog()
    {
        const int skin = 0x86D965;
        var bulge = Ellipsoid(0.33f, 0.33f, 0.2f, 20).Painted(skin, Finish.Glossy);
        // White and pupil are projected onto the bulge while it is still at the origin, so the
        // finished eye can be placed anywhere as one piece. It is placed twice below instead of
        // being mirrored, which keeps both eyes alike.
        Shape eye = [bulge, Group(Mark(Outline.Circle(0.235f), 0xFFFFFF), Eye(0.16f)).Onto(bulge, 0.008f)];
        // The mouth is the bottom of a circle of radius 0.75 centred at y 0.6: its lowest point is
        // at 0.6 - 0.75 = -0.15, and its ends, at 228 and 312 degrees, lie near x ±0.5 and y 0.04.
        Shape face =
        [
            Stroke(Outline.Arc(0.75f, 228, 312).At(0, 0.6f), 0.026f),
            Mark(Outline.Circle(0.025f, 10).At(0.09f, 0.13f), Ink).Paired(),
            Cheeks(0.78f, -0.02f, 0.16f),
        ];
        // Three toes spread from one heel at -32, 0 and 32 degrees, each thickening from 0.06 to
        // 0.085 at the tip. The foot is turned and moved as a whole before it is paired.
        var toes = Repeat(
            3,
            i => Sweep(Spline((0, 0, 0), (0, 0, -0.34f)), t => 0.06f + 0.025f * t, 3).Turned(y: 32 * (i - 1))
        );
        return
        [
            Head(skin, Palette.Butter.Light, face),
            eye.At(-0.68f, Top, -1.08f),
            eye.At(0.68f, Top, -1.08f),
            toes.Turned(y: -25).At(0.72f, 0.085f, -0.92f).Paired().Painted(0x62C050, Finish.Glossy),
        ];
    }

    private static Shape MakeUnicorn()
    {
        const int coat = 0xFFF4FA;
        // Each lash is drawn from radius 0.15, the size of the closed eye, out to 0.23 and turned
        // about the origin before it moves to the eye: -20, -52 and -84 degrees.
        var lashes = Repeat(
                3,
                i => Stroke(Outline.Open((0.15f, 0), (0.23f, 0)).Turned(-20 - i * 32).At(0.48f, -0.02f), 0.018f)
            )
            .Paired();
        // The radius shrinks from 0.15 to 0.025, with a ripple of 14 per cent. Adding t * 22 to
        // the angle shifts the ripple by 22 radians, about three and a half turns, which winds it
        // into a spiral.
        var horn = Sweep(
            Spline((0, 0, 0), (0, 0.62f, 0)),
            (t, angle) => (0.15f - 0.125f * t) * (1 + 0.14f * Sin(angle + t * 22)),
            28,
            12
        );
        // The mane and tail count on six rainbow colours: 2.5 is the middle of indices 0 to 5,
        // which centres the tufts on the front, and the three tail strands take colours 4, 5 and
        // 0.
        return
        [
            Head(
                coat,
                Palette.Lilac.Light,
                [ClosedEyes(0.48f, 0.15f).At(0, -0.08f, 0), lashes, Cheeks(0.8f, -0.27f, 0.13f), Smile(0.1f, -0.27f)]
            ),
            Ears(Ear(Outline.Drop(0.24f).Scaled(0.9f, 1.2f).At(0, 0.14f), coat, Pink)),
            horn.Gilded().Turned(x: -22).At(0, Top - 0.06f, -1.22f),
            Repeat(
                RainbowColors.Length,
                i =>
                    Ellipsoid(0.17f, 0.14f, 0.13f, 14)
                        .Turned(z: i < 3 ? 25 : -25)
                        .At(Polar(0.5f + (i - 2.5f) * 0.031f, 1.24f, Top - 0.07f))
                        .Painted(RainbowColors[i], Finish.Glossy)
            ),
            Repeat(
                3,
                i =>
                    Sweep(
                            Spline(
                                (1.1f, 0.55f, 0.5f),
                                (1.45f, 0.8f - i * 0.13f, 0.45f),
                                (1.68f - i * 0.11f, 0.45f - i * 0.05f, 0.4f),
                                (1.8f - i * 0.14f, 0.14f, 0.35f)
                            ),
                            t => 0.03f + 0.08f * float.SinPi(t)
                        )
                        .Painted(RainbowColors[(i + 4) % 6], Finish.Glossy)
            ),
        ];
    }

    private static Shape MakeWhale()
    {
        const int skin = 0x62B4F0;
        // Lifted by 0.3 before any turn, so that turning a copy by 48 degrees swings it sideways
        // out of the blowhole instead of spinning it in place.
        var drop = Badge(Outline.Drop(0.085f).Turned(180).At(0, 0.3f), Palette.Sky.Light, 0.07f);
        var fluke = Extrude(
            Outline.Symmetric((0.06f, 0), (0.24f, 0.25f), (0.02f, 0.56f)).Smoothed(),
            0.08f,
            0.035f,
            0.04f
        );
        // Head would paint the pot in one colour, while this belly is pale up to height 0.26 and
        // blends to blue by 0.4. One fluke shape serves as both tail and side fins, and the tail
        // narrows from 0.26 to 0.09 to meet it.
        return
        [
            Pot().Painted(point => Mix(0xE8F6FF, skin, Ramp(0.26f, 0.4f, point.Y)), Finish.Glossy),
            Rim().Painted(skin),
            Inside(Palette.Sky.Light),
            Face(0.48f).At(0, 0.72f, 0).Onto(Pot(), 0.008f),
            Group(drop.Scaled(1.4f), drop.Turned(z: 48).Paired()).At(0, Top, Mouth + 0.08f),
            Group(
                    Sweep(
                        Spline((1.15f, 0.35f, 0.2f), (1.5f, 0.5f, 0.2f), (1.62f, 0.96f, 0.2f)),
                        t => 0.26f - 0.17f * t,
                        14,
                        14
                    ),
                    fluke.Turned(z: 52).Paired().At(1.62f, 0.92f, 0.2f),
                    fluke.Turned(y: 30, z: -118).At(0.98f, 0.5f, -0.72f).Paired()
                )
                .Painted(skin, Finish.Glossy with { Gloss = 0.6f, Glow = 0.22f }),
        ];
    }

    /// <summary>
    /// The lining is the same outline at 0.55 size, moved up by 0.09 and towards the front, where
    /// it shows instead of being buried in the thicker ear.
    /// </summary>
    private static Shape Ear(Outline outline, int rgb, int liningRgb) =>
        [
            Extrude(outline, 0.16f, 0.06f).Painted(rgb, Finish.Skin),
            Extrude(outline.Scaled(0.55f).At(0, 0.09f), 0.04f, 0.015f)
                .At(0, 0, -0.075f)
                .Painted(liningRgb, Finish.Skin),
        ];

    private static Shape Paws(int rgb) =>
        Ellipsoid(0.24f, 0.15f, 0.24f).At(0.55f, 0.14f, -1.13f).Paired().Painted(rgb, Finish.Skin);
}
