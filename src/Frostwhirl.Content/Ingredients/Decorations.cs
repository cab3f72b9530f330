/*
 * Models the toppings for a filled cup, each as a function that assembles painted primitives on a
 * dollop or swirl of cream, and lists them under the model paths they are known by. Order matters
 * in the chains: a part turned and then moved leans about its own origin, while one moved first
 * swings about the foot of the whole, as Planted does to lean a lifted figure. The two textures
 * are painted once and belong to the lollipop and the parasol.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Ingredients.Sweets;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Ingredients;

/// <summary>What crowns a cup of rolls. Each stands on its origin, in cream that plugs the gap between the rolls.</summary>
public static class Decorations
{
    private static readonly Texture Whirl = Textures.Paint(
        256,
        (u, v) =>
        {
            // Adding distance to the angle bends the spokes into a spiral. Colour and white line
            // both come from turn * 5, so the white falls where the colour index changes: turn 0.5
            // gives 2.5, the middle of colour 2, and turn 0.4 gives 2.0, a white border. The jump
            // of Atan2 by a whole turn vanishes in Fraction.
            var turn = Atan2(v - 0.5f, u - 0.5f) / Tau + Length(u - 0.5f, v - 0.5f) * 1.3f;
            return Mix(
                Candy[(int)(Fraction(turn) * 5) % 5],
                0xFFFFFF,
                Ramp(0.3f, 0.34f, Abs(Fraction(turn * 5) - 0.5f))
            );
        }
    );

    /// <summary>
    /// Five periods go round the ten panels of the canopy, so light and dark take turns from panel
    /// to panel. Change this count together with the parasol's ribs.
    /// </summary>
    private static readonly Texture Panels = Textures.Paint(
        256,
        (u, _) => Mix(0xFF5C8C, 0xFFF6E9, Stripes(u * 5 + 0.25f))
    );

    public static IReadOnlyList<Model> All { get; } =
    [
        new(
            "Decorations/Cream and cherry",
            () => [Swirl().Scaled(0.92f, 0.8f, 0.92f), Cherry().Turned(z: -8).At(0, 0.72f, -0.03f)]
        ),
        new("Decorations/Strawberries", Strawberries),
        new("Decorations/Wafers", Wafers),
        new("Decorations/Macarons", Macarons),
        new("Decorations/Parasol", Parasol),
        new("Decorations/Lollipop", Lollipop),
        new("Decorations/Doughnut", Doughnut),
        new("Decorations/Rainbow", Rainbow),
        new("Decorations/Teddy biscuit", Teddy),
    ];

    /// <summary>Sets a flat thing in cream, leaning back to face a camera that looks down on it.</summary>
    private static Shape Planted(Shape figure, float height, float tilt = 0) =>
        [Dollop().Scaled(1, 0.75f, 1), figure.At(0, height, 0).Turned(16, 0, tilt)];

    private static Shape Strawberries()
    {
        // One berry is built and posed twice, which relies on the transforms leaving it unchanged.
        var berry = Fruits.Strawberry.Upright();
        return
        [
            Dollop().Scaled(1.15f, 1, 1.15f),
            berry.Scaled(0.78f).Turned(10, 0, -22).At(0.22f, 0.62f, 0.06f),
            berry.Scaled(0.58f).Turned(0, 40, 32).At(-0.3f, 0.47f, -0.14f),
        ];
    }

    private static Shape Wafers() =>
        [
            Dollop(),
            Wafer(1.25f).Turned(4, 0, 22).At(-0.02f, 0.05f, 0.06f),
            Wafer(1.3f).Turned(8, 0, -4).At(0.05f, 0.05f, 0.14f),
            Wafer(1.05f).Turned(-2, 0, -30).At(0.06f, 0.05f, -0.02f),
        ];

    /// <summary>
    /// The centres rise by 0.33 while a macaron is about 0.36 high, so neighbours sink a little
    /// into each other and the tilted stack shows no gaps.
    /// </summary>
    private static Shape Macarons() =>
        [
            Dollop(),
            Macaron(0xB49AFF).Turned(0, 0, 8).At(-0.02f, 0.36f, -0.04f),
            Macaron(0x7FE5C0).Turned(0, 0, -12).At(0.07f, 0.69f, 0.04f),
            Macaron(0xFF8FB0).Turned(8, 0, 15).At(-0.06f, 1.02f, 0.12f),
        ];

    /// <summary>Centred on its origin, about 0.75 wide and 0.36 high.</summary>
    internal static Shape Macaron(int color, int segments = 24)
    {
        // The ring gets two segments for each frill, so the cosine meets its vertices at +1 and -1
        // in turn. With 24 segments there are 20 frills on 40 segments; fewer would lose the
        // ripple.
        var frills = segments * 5 / 6;
        Shape shell =
        [
            Lathe(
                Outline.Open((0.3f, 0.05f), (0.39f, 0.07f), (0.33f, 0.165f), (0, 0.18f)).Smoothed(segments / 12),
                segments
            ),
            Ring(0.335f, 0.03f, 2 * frills, segments / 4)
                .Embossed(vertex => 0.008f * Cos(vertex.Uv.X * Tau * frills))
                .At(0, 0.055f, 0),
        ];
        // The shell is an upper half that starts at y = 0.05, and turning a copy by 180 degrees
        // gives the lower one. The cream ring fills the space of 0.1 left between them.
        return
        [
            Group(shell, shell.Turned(x: 180)).Painted(color, Finish.Baked with { Glow = 0.25f }),
            Ring(0.3f, 0.05f, segments, segments / 3).Painted(0xFFFBF0, Finish.Cream with { Glow = 0.5f }),
        ];
    }

    private static Shape Parasol()
    {
        // Sixty columns put six on each of the ten panels, so the ribs fall exactly on columns and
        // stay sharp.
        var canopy = Grid(
            60,
            6,
            (u, v) =>
            {
                // Zero on the ribs and at the tip, and largest at the rim between two ribs. At u =
                // 0.05 and v = 0 it is 1, which draws the rim in from 0.64 to about 0.595 and
                // lifts it by 0.015.
                var sag = Abs(float.SinPi(u * 10)) * (1 - v);
                return Polar(u, 0.64f * (1 - v) * (1 - 0.07f * sag), 0.3f * (1 - Pow(1 - v, 1.7f)) + 0.015f * sag);
            }
        );
        // The canopy is a single sheet, so an inside-out copy just below it serves as the
        // underside. The beads use the rim's radius of 0.64 and the canopy's lift of 0.92, so
        // these numbers must change together.
        Shape parasol =
        [
            Group(canopy, canopy.At(0, -0.012f, 0).InsideOut()).Textured(Panels).Finished(Finish.Paper).At(0, 0.92f, 0),
            Repeat(10, i => Ball(0.035f, 8).At(Polar(i / 10f, 0.64f, 0.92f))).Painted(0xFFCB3D, Finish.Glossy),
            Ball(0.06f, 10).At(0, 1.26f, 0).Painted(0xFFCB3D, Finish.Glossy),
            Tube(0.028f, (0, 0, 0), (0, 0.6f, 0), (0, 1.2f, 0)).Painted(Palette.Wood.Base, Finish.Baked),
        ];
        return [Dollop(), parasol.Turned(12, 0, -16)];
    }

    /// <summary>
    /// The stick's top at -0.3 lies inside the disc, whose edge is at -0.43, and its foot ends up
    /// 0.13 above the origin once lifted by 0.98. The bow sits over the place where stick and disc
    /// meet.
    /// </summary>
    private static Shape Lollipop() =>
        Planted(
            [
                Extrude(Outline.Circle(0.43f, 36), 0.12f, 0.055f, puff: 0.035f)
                    .TexturedFromFront(Whirl)
                    .Finished(Finish.Juicy with { Glow = 0.3f }),
                Tube(0.035f, (0, -0.85f, 0), (0, -0.3f, 0)).Painted(0xFFFFFF, Finish.Paper),
                Group(
                        Extrude(Outline.Drop(0.085f).Turned(100).At(0.16f, 0.02f), 0.07f, 0.03f, cell: 0.08f).Paired(),
                        Ball(0.06f, 10)
                    )
                    .At(0, -0.47f, -0.09f)
                    .Painted(0xFF4F7E, Finish.Glossy),
            ],
            0.98f,
            tilt: -8
        );

    private static Shape Doughnut()
    {
        var icing = Grid(
            56,
            10,
            (u, v) =>
            {
                // Angles are in half turns, with 0.5 at the top of the dough. The outer edge
                // wanders between 0.01 and 0.19 to make seven drips, and the inner edge ends at
                // 1.05, just past level.
                var (sin, cos) = float.SinCosPi(float.Lerp(0.1f + 0.09f * Sin(u * Tau * 7), 1.05f, v));
                // The dough is 0.185 thick, so edges at 0.17 are buried in it while the rest
                // stands 0.015 proud. Without this the icing would end in an open, floating rim.
                var thickness = v is 0 or 1 ? 0.17f : 0.2f;
                return Polar(u, 0.31f + cos * thickness, sin * thickness);
            }
        );
        Shape doughnut =
        [
            Ring(0.31f, 0.185f, 32, 12).Painted(0xF0B468, Finish.Baked),
            icing.Painted(0xFF7FB0, Finish.Glossy).Sprinkled(18, 0.45f, 0, 0.75f),
        ];
        return Planted(doughnut.Turned(x: -90), 0.68f, tilt: 6);
    }

    private static Shape Rainbow()
    {
        // From the outside in. Radii step by 0.09, from 0.62 to 0.26, which is less than the 0.11
        // width of a band, so the bands touch. The clouds stand at x = 0.44, the radius of the
        // middle band, to hide the ends.
        int[] bands = [0xFF5C7F, 0xFFA63D, 0xFFDD55, 0x62D6A0, 0x6FB4F7];
        var cloud = Field
            .Ball(0.19f)
            .At(0, 0.05f, 0)
            .Blend(Field.Ball(0.14f).At(0.18f, -0.02f, 0).Paired(), 0.03f)
            .Blend(Field.Ball(0.13f).At(0, -0.04f, -0.13f), 0.03f)
            .ToShape(0.035f)
            .Painted(0xFFFFFF, Finish.Skin with { Glow = 0.35f });
        return
        [
            Dollop().Scaled(1, 0.6f, 1),
            Repeat(
                    bands.Length,
                    i =>
                        Outline
                            .Arc(0.62f - 0.09f * i, -8, 188, 20)
                            .Piped(0.055f)
                            .Scaled(1, 1.15f, 1.7f)
                            .Painted(bands[i], Finish.Glossy with { Glow = 0.3f })
                )
                .At(0, 0.3f, 0)
                .Turned(x: 16),
            cloud.At(0.44f, 0.22f, -0.02f).Paired(),
        ];
    }

    private static Shape Teddy()
    {
        const int Cocoa = 0x5A3128;
        Shape ear =
        [
            Extrude(Outline.Circle(0.17f, 18), 0.13f, 0.05f, cell: 0.1f).Painted(0xE5A055, Finish.Baked),
            Ellipsoid(0.095f, 0.095f, 0.025f, 12).At(0.015f, 0.015f, -0.06f).Painted(0xFF9DB4, Finish.Glossy),
        ];
        // The biscuit is painted before it is planted, so the browning is measured from its own
        // centre. Its front face is at z = -0.09, half its thickness; the nose and mouth go to
        // -0.135 because the muzzle bulges 0.05 further. Each mouth arc starts at x = 0, so the
        // mirrored pair joins in the middle.
        return Planted(
            [
                Extrude(Outline.Oval(0.48f, 0.41f, 32), 0.18f, 0.07f)
                    .Painted(point => Mix(0xF7C27A, 0xE5A055, Ramp(0.25f, 0.48f, point.XY.Length())), Finish.Baked),
                ear.At(0.35f, 0.34f, 0).Paired(),
                Ellipsoid(0.18f, 0.14f, 0.05f).At(0, -0.1f, -0.09f).Painted(0xFFF6E9, Finish.Paper),
                Ellipsoid(0.075f, 0.05f, 0.015f, 10).At(0.31f, -0.08f, -0.09f).Paired().Painted(0xFF8FA8, Finish.Paper),
                Group(
                        Ellipsoid(0.045f, 0.058f, 0.03f, 10).At(0.19f, 0.08f, -0.09f).Paired(),
                        Ellipsoid(0.06f, 0.042f, 0.035f, 10).At(0, -0.04f, -0.135f),
                        Outline.Arc(0.05f, 180, 340, 6).Piped(0.012f, 6).At(0.05f, -0.1f, -0.135f).Paired()
                    )
                    .Painted(Cocoa, Finish.Glossy),
            ],
            0.63f,
            tilt: -7
        );
    }
}
