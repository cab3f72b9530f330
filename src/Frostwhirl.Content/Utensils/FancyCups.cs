/*
 * Models seven cups, from paper tubs and a teacup to a cloud and a ringed planet. Each Make method
 * starts from a wall, adds an inside and a rim, and then fixes ornaments to it in one of three
 * ways: StuckOn casts a ray at the wall, Onto projects a flat drawing, and Wrapped bends a shape
 * to a radius given for each height. Both flat-drawn and wrapped parts face the front until they
 * are turned or repeated with Around. StuckOn needs a height at which the wall exists, since it
 * throws if its ray misses. The two textures stand above the models because static initializers
 * run in text order.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;
using static Frostwhirl.Content.Utensils.CupParts;
using static Frostwhirl.Content.Utensils.Trimmings;

namespace Frostwhirl.Content.Utensils;

/// <summary>Cups that are tableware, and flights of fancy.</summary>
public static class FancyCups
{
    private static readonly Texture MintStripes = Textures.Paint(
        64,
        (u, _) => Mix(0xFFF6E9, 0x62D6B8, Patterns.Stripes(u + 0.5f))
    );

    /// <summary>
    /// A tile holds four rows of two dots, every other row shifted by half a cell: at v = 0.3,
    /// Floor(1.2) / 2 adds 0.5. The fourth shift would be a whole cell, so tiles join without a
    /// jump. Ramp's edges run backwards, giving white within 0.21 of a dot's centre, blue beyond
    /// 0.23 and a soft edge between.
    /// </summary>
    private static readonly Texture Dots = Textures.Paint(
        128,
        (u, v) =>
            Mix(
                0x6FC2ED,
                0xFFFFFF,
                Ramp(0.23f, 0.21f, Length(Fraction(u * 2 + Floor(v * 4) / 2) - 0.5f, (Fraction(v * 4) - 0.5f) * 0.75f))
            )
    );

    public static Model Stripes { get; } = Cup("Stripes", MakeStripes);
    public static Model Ribbon { get; } = Cup("Ribbon", MakeRibbon);
    public static Model Teacup { get; } = Cup("Teacup", MakeTeacup);
    public static Model Crown { get; } = Cup("Crown", MakeCrown);
    public static Model Cloud { get; } = Cup("Cloud", MakeCloud);
    public static Model Lotus { get; } = Cup("Lotus", MakeLotus);
    public static Model Planet { get; } = Cup("Planet", MakePlanet);

    /// <summary>
    /// The label is raised to 0.54 before Wrapped, because the bending radius is looked up by
    /// height. The heart sits 0.025 in front of the scallop so that the two do not share a surface.
    /// </summary>
    private static Shape MakeStripes() =>
        [
            PaperTub(MintStripes, 13),
            Group(
                    Extrude(Outline.Scallop(0.35f, 12, 0.035f), 0.03f, 0.01f)
                        .Finished(Finish.Paper with { Glow = 0.45f }),
                    Badge(Outline.Heart(0.21f), Palette.Berry.Base, 0.05f).At(0, 0, -0.025f)
                )
                .At(0, 0.54f, 0)
                .Wrapped(TubRadius),
        ];

    /// <summary>
    /// The band is a small rectangle in profile, tilted by 13 degrees to follow the slanting wall
    /// and centred on its radius. Band and bow share the height 0.66 and have to move together.
    /// </summary>
    private static Shape MakeRibbon() =>
        [
            PaperTub(Dots, 9),
            Lathe(Outline.Rectangle(0.05f, 0.2f, 0.02f).Turned(-13).At(TubRadius(0.66f), 0.66f), 48)
                .Painted(Palette.Berry.Deep, Finish.Glossy),
            Bow(0.46f, Palette.Berry.Base).Turned(x: -8).At(0, 0.66f, -1.12f),
        ];

    private static Shape MakeTeacup()
    {
        var (wall, china) = (Bowl(), Palette.Lilac.Base);
        // The profile runs out along the underside to the edge at 1.42 and back over the top, so
        // the saucer is 0.08 thick in the middle and thins to nothing at the edge. The gilded ring
        // below repeats 1.42 and 0.16 to cover that edge.
        var saucer = Outline.Open((0, 0), (0.9f, 0), (1.42f, 0.16f), (0.9f, 0.08f), (0, 0.08f)).Divided(0.2f);
        // The handle's ends lie slightly inside the wall, which hides the tube's openings. Daisies
        // alternate in size and colour, and index 4 of 8, a large white one, lands at the front.
        return
        [
            wall.Painted(china, Finish.Glossy),
            Inside(Palette.Cream.Base),
            Rim(0.07f).Gilded(),
            Lathe(saucer, 48).Painted(Palette.Lilac.Light, Finish.Glossy),
            Ring(1.42f, 0.035f, 48, 6).At(0, 0.16f, 0).Gilded(),
            Tube(0.08f, (1.17f, 0.86f, 0), (1.45f, 1.03f, 0), (1.68f, 0.82f, 0), (1.48f, 0.5f, 0), (1.07f, 0.38f, 0))
                .Gilded(),
            Repeat(
                8,
                i =>
                    Daisy(i % 2 == 0 ? 0.27f : 0.17f, i % 2 == 0 ? Color.White : Palette.Blush.Deep)
                        .StuckOn(wall, i / 8f, 0.68f)
            ),
        ];
    }

    private static Shape MakeCrown()
    {
        // Tips, pearls and gems share this count, so they line up. It should stay a multiple of
        // four, or the cycle of gem colours breaks where the circle closes.
        const int points = 8;
        var wall = Tub();
        var point = Extrude(
            Outline.Symmetric((0.44f, -0.02f), (0.16f, 0.14f), (0.03f, 0.4f)).Rounded(0.1f),
            0.07f,
            0.025f
        );
        // Six segments make the lathe a hexagon, and the turn points its flat top towards negative
        // z, the side that StuckOn faces outwards.
        var gem = Lathe(Outline.Open((0.2f, 0), (0.12f, 0.09f), (0, 0.09f)), 6).Turned(x: -90).Faceted();
        Color[] gems = [Palette.Berry.Deep, Palette.Sky.Deep, Palette.Mint.Deep, Palette.Sky.Deep];
        // The tips stand above Top, yet TubRadius still serves them: float.Lerp does not clamp, so
        // the wall's slope simply carries on. The black spots sit at 1.085, just within the fur
        // ring's outer radius of 0.93 + 0.16 = 1.09.
        return
        [
            Group(wall, Rim(0.07f), point.At(0, Top, 0).Wrapped(height => TubRadius(height) + 0.02f).Around(points))
                .Gilded(),
            Ball(0.09f, 12).At(Polar(0.5f, 1.25f, Top + 0.42f)).Around(points).Painted(Color.White, Finish.Glossy),
            Inside(Palette.Berry.Lip),
            Ring(0.93f, 0.16f, 40, 10).At(0, 0.16f, 0).Painted(Color.White, Finish.Skin),
            Ellipsoid(0.035f, 0.06f, 0.02f, 8).At(0, 0.19f, -1.085f).Around(14).Painted(Ink),
            Repeat(
                points,
                i =>
                    gem.Scaled(1, 1.2f, 1)
                        .Painted(gems[i % 4], Finish.Juicy with { Glow = 0.3f })
                        .StuckOn(wall, (float)i / points, 0.7f)
            ),
        ];
    }

    private static Shape MakeCloud()
    {
        // Large low puffs alternate with small high ones, nine of each. The large ones have radius
        // and height both 0.46, so they just touch the ground, and the added half turn puts the
        // first at the front. Blend melts neighbours together instead of leaving creases.
        var puffs = Enumerable
            .Range(0, 18)
            .Select(i =>
                i % 2 == 0
                    ? Field.Ball(0.46f).At(Polar(i / 18f + 0.5f, 1, 0.46f))
                    : Field.Ball(0.33f).At(Polar(i / 18f + 0.5f, 1.15f, 0.8f))
            )
            .Aggregate((all, puff) => all.Blend(puff, 0.1f));
        // Negative means inside: the hollow is where a point is both within the widening cone and
        // above 0.45, the larger of the two values deciding. The cone's radius is 0.98 at height
        // 0.45 and 1.13 at height 1. The puffs' bounds suffice, as there is nothing to carve
        // beyond them.
        var hollow = new Field(
            point => Max(point.XZ.Length() - 0.86f - 0.27f * point.Y, 0.45f - point.Y),
            puffs.Bounds
        );
        var wall = puffs
            .Carve(hollow, 0.05f)
            .ToShape(0.085f)
            .Painted(point => Mix(0xBFE4FB, 0xFFFFFF, point.Y * 1.2f), Finish.Skin);
        // The rainbow is wrapped at the front like the other flat parts and only then turned by
        // 180 degrees, which takes it behind the cup.
        return
        [
            wall,
            Inside(Palette.Sky.Light),
            Rim(0.06f).Finished(Finish.Skin),
            Group(ClosedEyes(0.19f, 0.085f), Smile(0.07f, -0.13f), Cheeks(0.29f, -0.12f, 0.06f))
                .At(0, 0.6f, 0)
                .Onto(wall, 0.012f),
            Rainbow(0.95f, 0.085f).At(0, 0.9f, 0).Wrapped(_ => 1.27f).Turned(y: 180),
        ];
    }

    private static Shape MakeLotus()
    {
        var petal = Extrude(
                Outline.Symmetric((0.2f, 0), (0.52f, 0.55f), (0.3f, 0.98f), (0.02f, 1.22f)).Smoothed(),
                0.05f,
                0.02f,
                0.035f
            )
            .Painted(point => Mix(0xFFF0F2, 0xFF7FA8, Ramp(0.25f, 1.25f, point.Y)), Finish.Skin);
        // Nine petals stand 40 degrees apart, so turning the shorter outer ring by 20 puts its
        // petals in the gaps of the inner one. Max keeps Sqrt from returning NaN for a height
        // below zero. The leaf is 0.07 thick and raised by half of that, so it lies on the ground.
        return
        [
            Tub().Painted(Palette.Blush.Deep),
            Rim(0.04f).Painted(Palette.Butter.Base),
            Inside(Palette.Butter.Light),
            petal.At(0, 0.1f, 0).Wrapped(height => TubRadius(height) + 0.06f + 0.1f * Pow(height, 4) / 3).Around(9),
            petal
                .Scaled(1, 0.7f, 1)
                .At(0, 0.06f, 0)
                .Wrapped(height => 0.9f + 0.55f * Sqrt(Max(height, 0)))
                .Turned(y: 20)
                .Around(9),
            Extrude(Outline.Scallop(1.42f, 7, 0.12f), 0.07f, 0.03f)
                .Turned(x: 90)
                .At(0, 0.035f, 0)
                .Painted(0x5CCB8A, Finish.Glossy),
        ];
    }

    private static Shape MakePlanet()
    {
        var wall = Pot().Painted(point => Mix(0x4B3FA8, 0x9B7BEA, point.Y + 0.14f * Sin(point.X * 3)), Finish.Glossy);
        // An oval profile centred at 1.55 makes a flat ring from 1.41 to 1.69, whose colour
        // changes between 1.5 and 1.6.
        var ring = Lathe(Outline.Oval(0.14f, 0.03f, 12).At(1.55f, 0), 56)
            .Painted(point => Mix(0xFF9DB4, 0xFFD66B, Ramp(1.5f, 1.6f, point.XZ.Length())), Finish.Glossy);
        // The moon is grouped with the ring so that both take the same tilt. Star positions run
        // past a full turn, which does no harm because angles repeat.
        return
        [
            wall,
            Rim().Painted(Palette.Lilac.Light),
            Inside(Palette.Lilac.Lip),
            Group(ring, Ball(0.15f).At(Polar(0.66f, 1.55f, 0.08f)).Painted(Palette.Mint.Base, Finish.Glossy))
                .Turned(z: 9)
                .At(0, 0.42f, 0),
            Repeat(
                13,
                i =>
                    Badge(Outline.Star(i % 2 == 0 ? 0.17f : 0.1f).Turned(i * 25), Palette.Butter.Base, 0.03f)
                        .StuckOn(wall, 0.5f + i / 13f, i % 2 == 0 ? 0.72f : 0.88f)
            ),
        ];
    }

    /// <summary>
    /// A whole number of repeats lets the print meet itself where the wall closes. The foot ring is
    /// raised by its own thickness to rest on the ground.
    /// </summary>
    private static Shape PaperTub(Texture print, int repeats) =>
        [
            Tub().TexturedAround(print, repeats).Finished(Finish.Paper),
            Inside(Palette.Cream.Base),
            Group(Rim(), Ring(0.875f, 0.035f, 48, 6).At(0, 0.035f, 0)).Painted(Palette.Cream.Base),
        ];
}
