/*
 * Dresses a customer's trunk by stacking shapes over it. Every outfit method starts with the trunk
 * itself, recoloured, then adds a lower layer derived from it by Waist or Skirt, so both follow
 * its girth. Pockets, cords, buttons and badges are laid out in a Group, with x across, y up and
 * negative z towards the front, and Onto then places that group against the same trunk. Rings and
 * frills round the neck skip that step and stand at fixed sizes and heights, so they rely on the
 * trunk's neck being there.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>Clothes. Each is fitted to the bare trunk that it is given, whatever its girth, and includes it.</summary>
internal static class Outfits
{
    /// <summary>
    /// Patch and Cord give this finish to all they make, and the skirts and cloth rings share it.
    /// The trunk and Waist layers are painted without it, so a change here does not reach them.
    /// </summary>
    public static Finish Cloth => new(0.14f, Glow: 0.2f, Softness: 0.7f);

    /// <summary>
    /// The colour depends on v alone, which is why SailorStripes can hold u at 0.5 for the whole
    /// trunk.
    /// </summary>
    private static readonly Texture SailorCloth = Textures.Paint(
        32,
        (_, v) => Mix(Palette.Cream.Base, Palette.Sky.Lip, Stripes(v, 0.04f))
    );

    /// <summary>
    /// The bib starts at 0.18, below the waist's top of 0.27, so no gap opens between them. Each
    /// strap begins inside the bib at (0.12, 0.45), and a button at the same spot, further forward,
    /// covers its end.
    /// </summary>
    public static Shape Dungarees(Shape trunk) =>
        [
            trunk.Painted(Palette.Butter.Base),
            Waist(trunk, 0.27f).Painted(Palette.Lilac.Deep),
            Group(
                    Patch(Outline.Symmetric((0.21f, 0.18f), (0.16f, 0.48f)).Rounded(0.04f), Palette.Lilac.Deep),
                    Cord(0.028f, Palette.Lilac.Deep, (0.12f, 0.45f, 0), (0.14f, 0.56f, 0), (0.15f, 0.66f, 0)).Paired(),
                    Button(Palette.Cream.Base).At(0.12f, 0.45f, -0.015f).Paired(),
                    Trimmings.Badge(Outline.Heart(0.055f), Palette.Cream.Base, 0.02f).At(0, 0.37f, -0.022f)
                )
                .Onto(trunk),
            Frill(Color.White),
        ];

    /// <summary>
    /// The inner group is one drawstring, mirrored as a whole by Paired. Its toggle sits at 0.47,
    /// just below the cord's end at 0.48, to cap it.
    /// </summary>
    public static Shape Hoodie(Shape trunk) =>
        [
            trunk.Painted(Palette.Sky.Deep),
            Waist(trunk, 0.06f).Painted(Palette.Butter.Deep),
            Ring(0.2f, 0.075f, 20).Turned(-16).At(0, 0.69f, 0.03f).Painted(Palette.Sky.Base, Cloth),
            Group(
                    Group(
                            Cord(
                                0.011f,
                                Color.White,
                                (0.1f, 0.62f, -0.02f),
                                (0.115f, 0.55f, -0.012f),
                                (0.12f, 0.48f, -0.012f)
                            ),
                            Button(Color.White).Scaled(0.8f).At(0.12f, 0.47f, 0)
                        )
                        .Paired(),
                    Trimmings
                        .Badge(Outline.Star(0.095f).Rounded(0.015f), Palette.Butter.Base, 0.025f)
                        .At(0, 0.41f, -0.008f),
                    Patch(Outline.Symmetric((0.18f, 0.1f), (0.12f, 0.27f)).Rounded(0.03f), Palette.Sky.Base)
                )
                .Onto(trunk),
        ];

    /// <summary>
    /// The trim cord follows the slanting edge of the neck patch down to (0.015, 0.33), then runs
    /// on as the front opening. The nine beads hang in a parabola: i = 4 gives the lowest, at (0,
    /// 0.5), while i = 0 and i = 8 give x = -0.16 and 0.16 at height 0.628.
    /// </summary>
    public static Shape Cardigan(Shape trunk) =>
        [
            trunk.Painted(Palette.Lilac.Deep),
            Skirt(trunk, 0.24f).Painted(Palette.Mint.Deep, Cloth),
            Group(
                    Patch(Outline.Symmetric((0.015f, 0.33f), (0.17f, 0.66f)), Palette.Blush.Base, 0.012f),
                    Cord(
                            0.022f,
                            Palette.Lilac.Light,
                            (0.18f, 0.66f, 0),
                            (0.1f, 0.49f, 0),
                            (0.015f, 0.33f, 0),
                            (0.012f, 0.1f, 0)
                        )
                        .Paired(),
                    Repeat(
                        9,
                        i =>
                            Ball(0.026f, 8)
                                .Painted(Color.White, Finish.Cream)
                                .At((i - 4) * 0.04f, 0.5f + Pow(i - 4, 2) * 0.008f, -0.03f)
                    ),
                    Repeat(2, i => Button(Palette.Butter.Base).At(0, 0.3f - i * 0.11f, -0.015f)),
                    Trimmings.Daisy(0.05f, Palette.Butter.Light).At(-0.21f, 0.44f, -0.015f)
                )
                .Onto(trunk),
        ];

    /// <summary>
    /// With v at eight times the height, the cloth repeats every 0.125, and a point at 0.5 has v =
    /// 4. Band and button are mirrored together, so they are placed for one side only.
    /// </summary>
    public static Shape SailorStripes(Shape trunk) =>
        [
            trunk.Textured(SailorCloth, vertex => new(0.5f, vertex.Position.Y * 8)),
            Waist(trunk, 0.12f).Painted(Palette.Sky.Ink),
            Group(
                    Patch(
                        Outline.Closed((0.17f, 0.1f), (0.24f, 0.1f), (0.23f, 0.65f), (0.16f, 0.65f)),
                        Palette.Berry.Base
                    ),
                    Button(Palette.Butter.Base).Scaled(1.3f).At(0.204f, 0.22f, -0.012f)
                )
                .Paired()
                .Onto(trunk),
        ];

    /// <summary>
    /// The skirt has the trunk's colour, so the two read as one coat. The scarf's hanging end
    /// covers x from about 0.05 to 0.19 on one side, so the buttons move to x = -0.05, at heights
    /// 0.48, 0.34 and 0.2.
    /// </summary>
    public static Shape CoatAndScarf(Shape trunk) =>
        [
            trunk.Painted(Palette.Berry.Base),
            Skirt(trunk, 0.3f).Painted(Palette.Berry.Base, Cloth),
            Ring(0.155f, 0.068f, 20).Turned(-8).At(0, 0.665f, -0.01f).Painted(Palette.Cream.Base, Cloth),
            Group(
                    Patch(
                        Outline.Closed((0.06f, 0.32f), (0.19f, 0.33f), (0.15f, 0.63f), (0.05f, 0.63f)).Rounded(0.02f),
                        Palette.Cream.Base,
                        0.05f
                    ),
                    Repeat(
                        2,
                        i =>
                            Cord(
                                0.012f,
                                Palette.Butter.Deep,
                                (0.065f, 0.365f + i * 0.05f, -0.026f),
                                (0.12f, 0.37f + i * 0.05f, -0.028f),
                                (0.175f, 0.375f + i * 0.05f, -0.026f)
                            )
                    ),
                    Repeat(3, i => Button(Palette.Butter.Base).At(-0.05f, 0.48f - i * 0.14f, 0))
                )
                .Onto(trunk),
        ];

    /// <summary>
    /// The piping runs close along the panel's edges to cover them. The lightning shape is moved
    /// forward by 0.012, the panel's own thickness, so that it lies in front of the panel and not
    /// within it.
    /// </summary>
    public static Shape Jacket(Shape trunk) =>
        [
            trunk.Painted(Palette.Mint.Deep),
            Waist(trunk, 0.07f).Painted(Palette.Sky.Lip),
            Ring(0.15f, 0.04f, 18).Turned(-12).At(0, 0.68f, 0).Painted(Palette.Cream.Base, Cloth),
            Group(
                    Patch(Outline.Symmetric((0.085f, 0.08f), (0.095f, 0.66f)), Palette.Lilac.Ink, 0.012f),
                    Cord(
                            0.018f,
                            Palette.Cream.Base,
                            (0.1f, 0.66f, 0),
                            (0.105f, 0.45f, 0),
                            (0.1f, 0.25f, 0),
                            (0.09f, 0.08f, 0)
                        )
                        .Paired(),
                    Patch(
                            Outline.Closed(
                                (-0.03f, 0.3f),
                                (0.06f, 0.45f),
                                (0.01f, 0.45f),
                                (0.035f, 0.55f),
                                (-0.055f, 0.41f),
                                (-0.005f, 0.41f)
                            ),
                            Palette.Butter.Base,
                            0.012f
                        )
                        .At(0, 0, -0.012f)
                )
                .Onto(trunk),
        ];

    /// <summary>A slightly wider copy of the trunk up to a height, with what lay above it folded in.</summary>
    private static Shape Waist(Shape trunk, float top) =>
        trunk.Warped(point =>
            point.Y <= top
                ? point * new Vector3(1.05f, 1, 1.06f) - Vector3.Up * 0.01f
                : new(point.X * 0.98f, top, point.Z * 0.98f)
        );

    /// <summary>
    /// A flared tube, built for a trunk of radius 1 and then scaled to the real one's half-widths,
    /// which takes the trunk to be centred on its axis. At v = 1 it is a plain ring at height 0.12;
    /// at v = 0 it is the hem, at height -length, with eight folds between 1.21 and 1.31 radii. The
    /// folds fade out towards the top, so the waist fits closely.
    /// </summary>
    private static Shape Skirt(Shape trunk, float length) =>
        Grid(
                32,
                4,
                (u, v) => Polar(u, 1 + (1 - v) * (0.26f + 0.05f * Cos(u * Tau * 8)), 0.12f - (1 - v) * (length + 0.12f))
            )
            .Scaled(trunk.Bounds.Max.X, 1, trunk.Bounds.Max.Z);

    /// <summary>
    /// Flattening comes before embossing, so the twelve ripples keep their full depth of 0.008. The
    /// tilt comes before the move, so the frill turns about its own centre.
    /// </summary>
    private static Shape Frill(Color color) =>
        Ring(0.15f, 0.05f, 48, 6)
            .Scaled(1, 0.5f, 1)
            .Embossed(vertex => 0.008f * Cos(vertex.Uv.X * Tau * 12))
            .Turned(-20)
            .At(0, 0.675f, -0.03f)
            .Painted(color, Finish.Paper);

    /// <summary>
    /// Dividing the outline and the face puts points between the corners, which a flat piece needs
    /// to follow a curved trunk. The third measure stays in proportion: a thickness of 0.012 gives
    /// 0.004.
    /// </summary>
    private static Shape Patch(Outline outline, Color color, float thickness = 0.03f) =>
        Extrude(outline.Divided(0.05f), thickness, thickness / 3, cell: 0.06f).Painted(color, Cloth);

    private static Shape Cord(float radius, Color color, params (float X, float Y, float Z)[] points) =>
        Tube(radius, points).Painted(color, Cloth);

    /// <summary>
    /// The built-in shift leaves 0.004 behind z = 0 and 0.028 in front, so the button looks sewn on
    /// and not afloat. Scaling a button scales this shift too.
    /// </summary>
    private static Shape Button(Color color) =>
        Ellipsoid(0.026f, 0.026f, 0.016f, 10).At(0, 0, -0.012f).Painted(color, Finish.Glossy);
}
