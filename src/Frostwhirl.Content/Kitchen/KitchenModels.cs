/*
 * Describes the kitchen's room and its fittings as models, each a name with a delegate that puts
 * its shape together. Fronts face towards negative z, where KitchenScene has its camera, and the
 * back wall is at positive z. Fittings that stand go through one helper that sets their common
 * options, and a second helper gives the main parts a tinted material while smaller parts are
 * painted. KitchenScene sets the fittings out and puts the small models on top of the large ones,
 * so the heights here and the offsets there have to agree.
 */
using Frostwhirl.Content.Cafe;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Kitchen;

/// <summary>The kitchen backdrop's room and fittings. A fitting's main colour is its material's, so that it can flash.</summary>
public static class KitchenModels
{
    /// <summary>
    /// KitchenScene places fittings against this plane with numbers of its own: the shelf, 0.4 deep
    /// at z = 1.3, reaches exactly 1.5. Move the wall and those must move too.
    /// </summary>
    private const float WallZ = 1.5f;
    private const float HalfWidth = 3;

    private static readonly Hue[] Hues = [Palette.Berry, Palette.Sky, Palette.Butter, Palette.Mint, Palette.Lilac];
    private static readonly Texture FloorTiles = Tiles(Palette.Cream.Base, Palette.Lilac.Light);
    private static readonly Texture WallTiles = Tiles(Palette.Blush.Light, Palette.Blush.Base);

    /// <summary>
    /// The floor runs from z = -4.5 at v = 0 to the wall at v = 1, and the wall rises from that
    /// same edge to 6. Textures are laid by position and not by u and v, so the tiles stay square
    /// whatever the size of the grid. The skirting is centred on the wall's plane, with its back
    /// half buried.
    /// </summary>
    public static Model Room { get; } =
        new(
            "Kitchen/Room",
            () =>
                [
                    Grid(12, 12, (u, v) => new((2 * u - 1) * HalfWidth, 0, WallZ - 6 * (1 - v)))
                        .Textured(FloorTiles, vertex => vertex.Position.XZ * 0.9f),
                    Grid(12, 12, (u, v) => new((2 * u - 1) * HalfWidth, 6 * v, WallZ))
                        .Textured(WallTiles, vertex => vertex.Position.XY * 1.4f),
                    Box(2 * HalfWidth, 0.18f, 0.08f, 0.03f, 1).Painted(Palette.Cream.Base).At(0, 0.09f, WallZ),
                    Window().At(-1.3f, 3.65f, WallZ - 0.02f),
                    Furnishings.Lamp(Palette.Mint.Base).At(0.1f, 4, 0.6f),
                    Furnishings.Lamp(Palette.Butter.Base).At(1.15f, 3.85f, 0.6f),
                ]
        )
        {
            Reach = 0.15f,
        };

    /// <summary>
    /// Each door is 0.64 wide and centred 0.35 from the middle, which leaves a gap of 0.06 between
    /// the pair. The worktop starts at 0.99, sunk a little into the body, and ends at 1.1, the
    /// height at which KitchenScene puts the fruit bowl.
    /// </summary>
    public static Model Cabinet { get; } =
        Standing(
            "Cabinet",
            () =>
                [
                    Group(Block(1.5f, 1, 0.9f), Box(0.64f, 0.76f, 0.07f, 0.03f).At(0.35f, 0.52f, -0.46f).Paired())
                        .Enamelled(Palette.Mint.Base),
                    Block(1.56f, 0.11f, 1).Painted(Palette.Wood.Base).At(0, 0.99f, 0),
                    Knob().At(0.13f, 0.7f, -0.53f).Paired(),
                ]
        );

    /// <summary>
    /// The oven's pane is painted before it is moved, so the ramp's heights count from the pane's
    /// own middle. The ramp ends at 0.2, above the pane's top at 0.16, so the upper edge stops
    /// short of the second colour. The knobs fall at -0.36, -0.12, 0.12 and 0.36, centred on the
    /// front.
    /// </summary>
    public static Model Stove { get; } =
        Standing(
            "Stove",
            () =>
                [
                    Block(1.14f, 1.04f, 0.9f).Enamelled(Palette.Berry.Base),
                    Block(1.14f, 0.08f, 0.94f).Painted(Palette.Steel.Light, Finish.Glossy).At(0, 1.02f, 0),
                    Box(0.92f, 0.6f, 0.08f, 0.04f).Painted(Palette.Cream.Base).At(0, 0.42f, -0.45f),
                    Extrude(Outline.Rectangle(0.68f, 0.32f, 0.08f), 0.03f, 0.01f)
                        .Painted(point => Mix(0xFFC043, 0x96604C, Ramp(-0.16f, 0.2f, point.Y)), Finish.Ink)
                        .At(0, 0.37f, -0.49f),
                    Tube(0.028f, (-0.3f, 0.64f, -0.53f), (0.3f, 0.64f, -0.53f))
                        .Painted(Palette.Butter.Base, Finish.Gold),
                    Repeat(4, i => Knob().At(i * 0.24f - 0.36f, 0.87f, -0.47f)),
                ]
        );

    /// <summary>
    /// The lower door spans 0.1 to 1.34 and the upper 1.38 to 2.06, so a gap of 0.04 parts them.
    /// Door fronts are at z = -0.52: the heart and the star, 0.04 thick and centred at -0.54, rest
    /// on them, and the handles stand just clear. The plant goes on top at 2.1, the body's height.
    /// </summary>
    public static Model Fridge { get; } =
        Standing(
            "Fridge",
            () =>
                [
                    Group(
                            Block(1.04f, 2.1f, 0.8f),
                            Box(1, 1.24f, 0.16f, 0.08f).At(0, 0.72f, -0.44f),
                            Box(1, 0.68f, 0.16f, 0.08f).At(0, 1.72f, -0.44f)
                        )
                        .Enamelled(Palette.Sky.Base),
                    Group(
                            Tube(0.035f, (0.35f, 0.8f, -0.57f), (0.35f, 1.2f, -0.57f)),
                            Tube(0.035f, (0.35f, 1.52f, -0.57f), (0.35f, 1.76f, -0.57f))
                        )
                        .Painted(Palette.Cream.Base, Finish.Glossy),
                    Extrude(Outline.Heart(0.13f), 0.04f, 0.015f)
                        .Painted(Palette.Berry.Base, Finish.Glossy)
                        .At(-0.16f, 1.72f, -0.54f),
                    Extrude(Outline.Star(0.12f), 0.04f, 0.015f)
                        .Painted(Palette.Butter.Base, Finish.Glossy)
                        .At(-0.1f, 1, -0.54f),
                ]
        );

    /// <summary>
    /// The foot's outline is left open at 0.76, which the top hides, as it starts at 0.73. The top
    /// ends at 0.85, where KitchenScene stands the cake.
    /// </summary>
    public static Model Table { get; } =
        Standing(
            "Table",
            () =>
                [
                    Lathe(
                            Outline
                                .Open((0, 0), (0.45f, 0), (0.42f, 0.08f), (0.1f, 0.16f), (0.1f, 0.76f))
                                .Rounded(0.04f),
                            20
                        )
                        .Painted(Palette.Cream.Base, Finish.Glossy),
                    Puck(0.95f, 0.12f, 0.05f, 40).Enamelled(Palette.Butter.Base).At(0, 0.73f, 0),
                ]
        );

    /// <summary>
    /// Built around its own middle, not up from the ground, since it hangs on the wall; so is the
    /// shelf below, whose upper face is therefore at 0.04, the jars' offset in KitchenScene.
    /// </summary>
    public static Model Rail { get; } =
        new("Kitchen/Rail", () => Box(2.65f, 0.16f, 0.08f, 0.035f).Enamelled(Palette.Lilac.Deep));
    public static Model Shelf { get; } =
        new("Kitchen/Shelf", () => Box(2.65f, 0.08f, 0.4f, 0.035f).Enamelled(Palette.Wood.Base));

    /// <summary>
    /// Jars are centred from -1.05 to 1.05, inside the shelf's half width of 1.325. Sizes alternate
    /// between 0.28 and 0.38, and with five hues the sixth jar wraps round to the first.
    /// </summary>
    public static Model Jars { get; } =
        Standing(
            "Jars",
            () =>
                Repeat(
                    6,
                    i => Furnishings.Jar(Hues[i % Hues.Length].Base, 0.28f + 0.1f * (i % 2)).At(i * 0.42f - 1.05f, 0, 0)
                )
        );

    public static Model Plant { get; } =
        Standing("Plant", () => Furnishings.Plant(11, Palette.Butter.Base).Scaled(0.6f));

    /// <summary>
    /// The outline goes up the outside, over the rim and down to the axis at 0.08, so the bowl has
    /// a closed inside for the cherries to lie in: four in a ring and one on top.
    /// </summary>
    public static Model FruitBowl { get; } =
        Standing(
            "Fruit bowl",
            () =>
                [
                    Lathe(
                            Outline.Open((0, 0), (0.22f, 0), (0.42f, 0.2f), (0.38f, 0.21f), (0, 0.08f)).Rounded(0.03f),
                            24
                        )
                        .Painted(Palette.Lilac.Base, Finish.Glossy),
                    Group(
                        Sweets.Cherry().Scaled(0.55f).At(0.19f, 0.11f, 0).Around(4),
                        Sweets.Cherry().Scaled(0.55f).At(0, 0.25f, 0)
                    ),
                ]
        );

    /// <summary>
    /// The lid is a whole ellipsoid centred on the pot's rim, its lower half hidden inside. It
    /// peaks at 0.38, and the knob at 0.41 dips into it.
    /// </summary>
    public static Model Pot { get; } =
        Standing(
            "Pot",
            () =>
                [
                    Puck(0.3f, 0.3f, 0.06f).Painted(Palette.Butter.Base, Finish.Glossy),
                    Group(
                            Ellipsoid(0.31f, 0.08f, 0.31f).At(0, 0.3f, 0),
                            Ring(0.07f, 0.022f, 12, 6).At(0.33f, 0.22f, 0).Paired()
                        )
                        .Painted(Palette.Cream.Base, Finish.Glossy),
                    Knob().At(0, 0.41f, 0),
                ]
        );

    /// <summary>
    /// Each tier starts a little below the top of the one under it, so no gap opens: the sponge
    /// spans 0.03 to 0.27, and the icing, slightly wider, 0.22 to 0.35. The cream and the cherry
    /// start at 0.34.
    /// </summary>
    public static Model Cake { get; } =
        Standing(
            "Cake",
            () =>
                [
                    Puck(0.62f, 0.04f, 0.02f).Painted(Palette.Sky.Light, Finish.Glossy),
                    Puck(0.46f, 0.24f, 0.04f).Painted(Palette.Chocolate.Base, Finish.Baked).At(0, 0.03f, 0),
                    Puck(0.48f, 0.13f, 0.06f).Painted(Palette.Berry.Light, Finish.Cream).At(0, 0.22f, 0),
                    Sweets.Dollop().Scaled(0.22f, 0.3f, 0.22f).At(0.33f, 0.34f, 0).Around(7),
                    Sweets.Cherry().Scaled(0.5f).At(0, 0.34f, 0),
                ]
        );

    private static Model Standing(string name, Func<Shape> describe) =>
        new($"Kitchen/{name}", describe) { StandsOnGround = true, Reach = 0.2f };

    /// <summary>
    /// The colour goes into the material and not into the paint, so apply this to a whole group
    /// that should change colour together. Parts painted beside it keep their own colours.
    /// </summary>
    private static Shape Enamelled(this Shape shape, Color color) =>
        shape.Finished(Finish.Satin).DrawnWith(Materials.Surface.Tinted(color));

    /// <summary>
    /// Lifts the centred box by half its height, so that it stands on its origin. The rounding
    /// shrinks with thin slabs, to stay under half the height: 0.032 for one 0.08 high, and the
    /// full 0.09 from 0.225 up.
    /// </summary>
    private static Shape Block(float width, float height, float depth) =>
        Box(width, height, depth, MathF.Min(0.09f, height / 2.5f)).At(0, height / 2, 0);

    private static Shape Knob() => Ball(0.052f, 10).Painted(Palette.Cream.Base, Finish.Glossy);

    /// <summary>
    /// Built around its middle and facing negative z, with the crossbars 0.02 in front of the pane
    /// so that they are not lost in it.
    /// </summary>
    private static Shape Window() =>
        [
            Flat(Outline.Circle(0.55f))
                .Painted(point => Mix(Palette.Sky.Light, Palette.Sky.Deep, Ramp(-0.5f, 0.5f, point.Y)), Finish.Ink),
            Group(
                    Outline.Circle(0.55f, 36).Piped(0.07f),
                    Tube(0.028f, (-0.55f, 0, -0.02f), (0.55f, 0, -0.02f)),
                    Tube(0.028f, (0, -0.55f, -0.02f), (0, 0.55f, -0.02f))
                )
                .Painted(Palette.Cream.Base, Finish.Paper),
        ];

    /// <summary>
    /// A chequerboard: where the stripes along u and v agree, the difference is 0 and the tile
    /// pale; where only one of them is on, it is 1 and the tile dark.
    /// </summary>
    private static Texture Tiles(Color pale, Color dark) =>
        Textures.Paint(128, (u, v) => Mix(pale, dark, MathF.Abs(Stripes(u) - Stripes(v))));
}
