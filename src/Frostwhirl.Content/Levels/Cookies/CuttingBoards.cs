/*
 * Makes the boards that CookieLevels hands to the cutting stage, one for each level. A board is a
 * flat slab with its own decoration and a bowl of sprinkles, joined into one model by a shared
 * helper. The slab's thickness sets the height of its face, which the bowl, the piped line and the
 * public height all follow.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>What the roll is cut on. A board stands on its origin, on the far half of the freezing plate.</summary>
internal static class CuttingBoards
{
    /// <summary>The height of a board's face in the level.</summary>
    public const float Top = FreezingPlate.Top + Thickness;

    private const float Thickness = 0.1f;

    private static readonly Texture CandyStripes = Textures.Paint(64, (u, _) => Mix(0xFFD9E3, 0xFF9DB4, Stripes(u)));

    /// <summary>
    /// The slab already lies flat when it is painted, so the clouds are sampled over x and z. The
    /// piped line is centred on the face, half sunk into it.
    /// </summary>
    public static Model Lilac { get; } =
        Board(
            "Lilac",
            () =>
                [
                    Slab(Outline.Rectangle(2.9f, 1.8f, 0.3f))
                        .Painted(
                            point =>
                                Mix(
                                    Palette.Lilac.Deep,
                                    Palette.Lilac.Light,
                                    0.2f + 0.35f * Clouds(point.X * 1.5f, point.Z * 2.5f)
                                ),
                            Finish.Satin
                        ),
                    Outline
                        .Rectangle(2.62f, 1.52f, 0.2f)
                        .Divided(0.3f)
                        .Piped(0.018f)
                        .Turned(x: 90)
                        .At(0, Thickness, 0)
                        .Painted(Palette.Cream.Light, Finish.Satin),
                ],
            Palette.Berry
        );

    /// <summary>
    /// The stripes vary along u only, so feeding x - z into u makes them run diagonally across the
    /// board.
    /// </summary>
    public static Model Candy { get; } =
        Board(
            "Candy",
            () =>
                Slab(Outline.Scallop(1, 20, 0.06f).Scaled(1.52f, 0.95f))
                    .Finished(Finish.Satin)
                    .Textured(CandyStripes, vertex => new((vertex.Position.X - vertex.Position.Z) * 2, 0)),
            Palette.Butter
        );

    // The bowl stands behind the rolled-up sheet, which lies across the board's near edge, and below the keys on screen.
    private static Model Board(string name, Func<Shape> slab, Hue bowl) =>
        new(
            $"Worktop/{name} cookie board",
            () => [slab(), BowlOfSprinkles(bowl).Scaled(0.75f).At(-1.06f, Thickness, -0.1f)]
        )
        {
            StandsOnGround = true,
            Reach = 0.2f,
        };

    /// <summary>
    /// An extruded outline stands upright around its middle. Turning it lays it flat, and half the
    /// thickness lifts it on to its origin, with its face at Thickness.
    /// </summary>
    private static Shape Slab(Outline outline) =>
        Extrude(outline, Thickness, 0.035f, cell: 0.18f).Turned(x: 90).At(0, Thickness / 2, 0);

    /// <summary>
    /// The wall's outline stops inside at 0.28 without reaching the axis, so the bowl has no inner
    /// floor. The heap covers the hole: at its widest, 0.3 at a height of 0.22, it cuts into the
    /// wall. The 40 strands are a ceiling, as they must land 0.17 * 0.55, or about 0.09, apart.
    /// </summary>
    private static Shape BowlOfSprinkles(Hue hue)
    {
        var wall = Outline.Open((0, 0), (0.2f, 0), (0.33f, 0.12f), (0.36f, 0.3f), (0.3f, 0.3f), (0.28f, 0.15f));
        var heap = Ellipsoid(0.3f, 0.1f, 0.3f).At(0, 0.22f, 0).Painted(Palette.Blush.Light, Finish.Matte);
        return
        [
            Lathe(wall.Rounded(0.04f), 24).Painted(hue.Base, Finish.Glossy),
            heap.Sprinkled(count: 40, radius: 0.25f, above: 0.2f, size: 0.55f),
        ];
    }
}
