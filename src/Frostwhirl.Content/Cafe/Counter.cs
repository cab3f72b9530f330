/*
 * Builds the counter as two models that both use the same slab. One holds the slab with the plate,
 * bell and macarons on it; the other is the row of boards below, where the slab takes part only as
 * an occluder, so that its shade falls on them. Build hangs both on the café's object without an
 * offset, because each part has already been moved to its place in the café's space. Heights and
 * the counter's edges come from FloorPlan, while the bell and the stand have their own x and z
 * here.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

/// <summary>The counter, with the plate that desserts are served on, a bell and a stand of macarons.</summary>
public static class Counter
{
    private const float HalfWidth = 1.33f;
    private const float Thickness = 0.14f;
    /// <summary>
    /// Near has the smaller z, so far minus near is positive: -0.47 + 1.52 = 1.05.
    /// </summary>
    private const float Depth = FloorPlan.CounterFarZ - FloorPlan.CounterNearZ;

    // The player's side is sunken, so that the boards run off the bottom of the picture.
    private const float FrontBottom = -0.9f;

    private static readonly Model Top = new("Cafe/Counter", () => [Plate(), Bell(), MacaronStand(), Slab()])
    {
        Reach = 0.22f,
    };
    /// <summary>
    /// The slab must be in the group before Prelit is called, or the boards would be shaded as if
    /// nothing jutted out above them.
    /// </summary>
    private static readonly Model Front = new(
        "Cafe/Counter front",
        () => Group(Boards(), Slab().AsOccluder()).Prelit(0.5f)
    )
    {
        Reach = 0,
    };

    public static void Build(SceneObject cafe)
    {
        cafe.Child("Counter").Show(Top);
        cafe.Child("Counter front").Show(Front);
    }

    /// <summary>
    /// A box is centred on its origin, so it is lowered by half its thickness to bring its top to
    /// exactly CounterHeight. The grain follows z + y: on the upright front face z hardly changes,
    /// and z alone would smear one line of the texture down it.
    /// </summary>
    private static Shape Slab() =>
        Box(2 * HalfWidth, Thickness, Depth, 0.06f, 0.13f)
            .Painted(0xF4CB9E, Finish.Satin with { Glow = 0.15f })
            .Textured(
                Textures.WoodGrain,
                vertex => new(vertex.Position.X / 3.1f + 0.5f, (vertex.Position.Z + vertex.Position.Y) / 1.4f + 0.5f)
            )
            .At(0, FloorPlan.CounterHeight - Thickness / 2, FloorPlan.CounterNearZ + Depth / 2);

    /// <summary>
    /// The boards are 0.8 - 0.14 + 0.9 = 1.56 tall, which brings their tops to the slab's
    /// underside. They start 0.14 behind the near edge and stand out by 0.035, so the slab
    /// overhangs them by about 0.105.
    /// </summary>
    private static Shape Boards() =>
        Furnishings
            .Slats(-HalfWidth, HalfWidth, FloorPlan.CounterHeight - Thickness - FrontBottom, 0.19f)
            .At(0, FrontBottom, FloorPlan.CounterNearZ + 0.14f);

    /// <summary>
    /// The origin is the middle of the dish, and the foot reaches 0.03 below it. FloorPlan.Plate is
    /// 0.03 above the counter, so the foot just touches the wood; change the two together.
    /// </summary>
    private static Shape Plate() =>
        Group(
                Lathe(
                        Outline
                            .Open((0.24f, -0.03f), (0.4f, 0.01f), (0.41f, 0.035f), (0.36f, 0.03f), (0.28f, 0), (0, 0))
                            .Smoothed(1),
                        36
                    )
                    .Painted(0xA9DFF8, Finish.Glossy with { Glow = 0.3f }),
                Flat(Outline.Scallop(0.27f, 16, 0.018f)).Turned(90).At(0, 0.006f, 0).Painted(Color.White, Finish.Paper)
            )
            .At(FloorPlan.Plate);

    private static Shape Bell() =>
        Group(
                Puck(0.125f, 0.035f, 0.014f, 20).Painted(Palette.Berry.Base, Finish.Glossy),
                Lathe(Outline.Open((0.108f, 0.03f), (0.112f, 0.085f), (0.066f, 0.145f), (0, 0.148f)).Smoothed(), 20)
                    .Painted(Palette.Butter.Base, Finish.Gold),
                Ellipsoid(0.028f, 0.02f, 0.028f, 10).At(0, 0.18f, 0).Painted(Palette.Butter.Base, Finish.Gold),
                Tube(0.01f, (0, 0.14f, 0), (0, 0.18f, 0)).Painted(Palette.Butter.Deep, Finish.Gold)
            )
            .At(-0.22f, FloorPlan.CounterHeight, -1.24f);

    /// <summary>
    /// Three macarons lie in a ring at one height, and the fourth rests on them in the middle,
    /// 0.092 higher.
    /// </summary>
    private static Shape MacaronStand() =>
        Group(
                Lathe(
                        Outline
                            .Open(
                                (0.12f, 0),
                                (0.11f, 0.025f),
                                (0.03f, 0.04f),
                                (0.03f, 0.09f),
                                (0.22f, 0.1f),
                                (0.245f, 0.135f),
                                (0.21f, 0.125f),
                                (0, 0.12f)
                            )
                            .Smoothed(1),
                        24
                    )
                    .Painted(Color.White, Finish.Paper),
                Macaron(0xFF7FA0).At(-0.1f, 0.17f, -0.05f),
                Macaron(0x7FE5C0).At(0.105f, 0.17f, -0.045f),
                Macaron(0xFFD66B).At(0, 0.17f, 0.115f),
                Macaron(0xB49AFF).Turned(-6, 0, 4).At(0, 0.262f, 0)
            )
            .At(-0.69f, FloorPlan.CounterHeight, -1.06f);

    private static Shape Macaron(int color) => Decorations.Macaron(color, segments: 16).Scaled(0.27f);
}
