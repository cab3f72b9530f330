/*
 * Makes shapes for the room and the counter to repeat, each built around its own origin so that
 * callers can scale it and then move it into place. They face the player, towards negative z: the
 * slats bulge that way and the jar's label sits on that side, so a caller that turns one must
 * allow for it. Nothing is kept between calls.
 */
using Frostwhirl.Content.Modelling;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>Things that the café has several of. Each stands on its origin, or hangs from it.</summary>
internal static class Furnishings
{
    private const float GoldenAngle = 137.5f;

    /// <summary>Upright mint boards from one x to another, standing out from z = 0.</summary>
    public static Shape Slats(float from, float to, float height, float width)
    {
        // The width is only a wish: the count is rounded and the pitch then fills the span
        // exactly. A span of 2.05 with a width of 0.22 gives 9 boards of about 0.228. A span of
        // half a width or less rounds to no boards.
        var count = (int)Round((to - from) / width);
        var pitch = (to - from) / count;
        (float Across, float Out)[] section =
        [
            (0, 0),
            (0.04f, 0.5f),
            (0.12f, 0.85f),
            (0.25f, 1),
            (0.75f, 1),
            (0.88f, 0.85f),
            (0.96f, 0.5f),
            (1, 0),
        ];
        // Each board begins and ends at z = 0, so neighbours meet in a groove, painted darker than
        // the face. The power crowds the rows towards the top, at about 0, 0.53, 0.69, 0.82, 0.91
        // and 1 of the height.
        var slat = Lattice(
                section.Length - 1,
                5,
                (column, row) =>
                    new(section[column].Across * pitch, height * Pow(row / 5f, 0.4f), -0.035f * section[column].Out)
            )
            .Painted(point => Mix(0x72DCC0, 0x8DE6CE, Ramp(0, -0.035f, point.Z)));
        return Repeat(count, i => slat.At(from + i * pitch, 0, 0));
    }

    public static Shape Plant(int leaves, Color pot) =>
        [
            Lathe(Outline.Open((0, 0), (0.19f, 0), (0.27f, 0.36f)).Rounded(0.03f, 2).Divided(0.15f), 16)
                .Painted(pot, Finish.Glossy),
            Ring(0.26f, 0.042f, 16, 6).Painted(pot, Finish.Glossy).At(0, 0.36f, 0),
            Lathe(Outline.Open((0.26f, 0.33f), (0, 0.35f)), 12).Painted(Palette.Chocolate.Deep),
            Repeat(
                leaves,
                i =>
                {
                    // Goes from 0 to just under 1: the first leaf is the longest and most upright,
                    // and later ones are shorter, more curled and lean out by up to 34 degrees
                    // more. Turning each by the golden angle keeps leaves from lining up. They
                    // start at 0.28, hidden below the soil.
                    var age = (float)i / leaves;
                    return Leaf(0.85f - 0.3f * age, 0.14f, 0.1f + 0.3f * age, rows: 6)
                        .Painted(point => Mix(0x3FB582, 0x98EBA4, point.Y * 1.3f), Finish.Glossy with { Gloss = 0.5f })
                        .Turned(4 + age * 34, i * GoldenAngle)
                        .At(0, 0.28f, 0);
                }
            ),
        ];

    /// <summary>
    /// The label is flat and stands at -0.137, just clear of the glass's radius of 0.135, so that
    /// it isn't buried in it.
    /// </summary>
    public static Shape Jar(Color color, float height) =>
        [
            Lathe(Outline.Open((0, 0), (0.135f, 0), (0.135f, height), (0, height)).Rounded(0.05f, 2), 12)
                .Painted(color, Finish.Glossy),
            Group(
                    Lathe(Outline.Open((0.11f, 0), (0.11f, 0.06f), (0, 0.06f)).Rounded(0.025f, 1), 12)
                        .At(0, height - 0.01f, 0),
                    Ball(0.035f, 6).At(0, height + 0.07f, 0),
                    Flat(Outline.Oval(0.07f, 0.06f, 14), 1).At(0, height * 0.48f, -0.137f)
                )
                .Painted(Palette.Cream.Base, Finish.Paper),
        ];

    /// <summary>
    /// The origin is the shade's rim. The cord ends 1.8 above it, which takes it past the top of
    /// the wall at the heights where Interior hangs the lamps. The bulb is painted before it is
    /// lowered, so its glow is measured from its own middle.
    /// </summary>
    public static Shape Lamp(Color color) =>
        [
            Lathe(
                    Outline
                        .Open((0.235f, 0), (0.235f, 0.11f), (0.12f, 0.22f), (0.04f, 0.23f), (0.04f, 0.29f), (0, 0.29f))
                        .Smoothed(1),
                    18
                )
                .Painted(color, Finish.Glossy with { Glow = 0.25f }),
            Ring(0.23f, 0.019f, 20, 6).Painted(Palette.Cream.Base, Finish.Paper),
            Ball(0.115f, 12)
                .Painted(point => Mix(0xFFFFF4, 0xFFE07A, Ramp(0.055f, 0.115f, Length(point.X, point.Y))), Finish.Ink)
                .At(0, -0.05f, 0),
            Tube(0.009f, (0, 0.25f, 0), (0, 1.8f, 0)).Painted(0xE0A5A5, Finish.Ink),
        ];
}
