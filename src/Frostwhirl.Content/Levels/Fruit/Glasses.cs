/*
 * Pairs each smoothie glass with the liquid that fits inside it. A SmoothieGlass can be put on an
 * object through AddTo, which hands back the liquid for the caller to fill, or turned into a
 * ready-filled template through Look. The shapes below are built from lathed outlines and
 * garnishes, and their inner sizes have to agree with the liquid's.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using Frostwhirl.Engine.Rendering;
using Game.Blender;
using Game.Milk;
using Integration.Remote;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

internal sealed record SmoothieGlass(Model Model, Liquid Liquid)
{
    public BlenderLiquid AddTo(SceneObject parent)
    {
        parent.Show(Model);
        // Raised by the cloth's height, as a shadow on the ground itself would be hidden under the
        // cloth.
        parent.AddContactShadow(0.85f).Transform.LocalPosition += Vector3.Up * Boards.ClothTop;
        return Liquid.AddTo(parent);
    }

    /// <summary>The glass filled as it is served, with its liquid ready to take the order's colour.</summary>
    public Template Look =>
        new(
            Model.Name,
            root =>
            {
                var liquid = AddTo(root);
                liquid.UpdateProgress(SmothieCup.ServedLevel);
                // Takes the material from the liquid just added, so the colour goes to this
                // glass's own contents.
                root.Add(
                    new LiquidMaterial
                    {
                        ColorsConfig = Assets.Load<ColorsConfig>(ColorsConfig.ResourcePath),
                        Material = liquid.Material,
                    }
                );
            }
        );
}

/// <summary>What a smoothie is served in. Each stands on its origin, and leaves its right side free for the jug.</summary>
internal static class Glasses
{
    /// <summary>
    /// Both glasses end here and both liquids are given a level 0.04 lower, so they can be swapped
    /// without moving anything above the rim.
    /// </summary>
    public const float Height = 2;

    private const int Segments = 48;

    /// <summary>
    /// Static properties are set in textual order, so this stays above the glasses whose shapes use
    /// it.
    /// </summary>
    public static Color Tint { get; } = Color.Hex(0xBDF0FF);

    /// <summary>
    /// The liquid keeps about 0.05 inside the glass, with a radius of 0.74 against 0.79 at the rim,
    /// so that the two surfaces do not cut through each other. It starts at 0.46, where the top of
    /// the foot is.
    /// </summary>
    public static SmoothieGlass Goblet { get; } =
        new(
            new("Glasses/Goblet", GobletShape) { Reach = 0.15f },
            new("Goblet", (0.4f, 0.46f), (0.74f, Height), Height - 0.04f)
        );

    /// <summary>
    /// Starts at 0.13, just over the base, which is 0.12 high.
    /// </summary>
    public static SmoothieGlass Jar { get; } =
        new(
            new("Glasses/Jar", JarShape) { Reach = 0.15f },
            new("Jar", (0.63f, 0.13f), (0.67f, Height), Height - 0.04f)
        );

    /// <summary>
    /// The orange and the mint have negative x, which keeps the pouring side clear. The slice sits
    /// at 0.76, almost on the rim's 0.78.
    /// </summary>
    private static Shape GobletShape() =>
        [
            Lathe(Outline.Open((0, 0.38f), (0.43f, 0.38f), (0.79f, Height)).Rounded(0.1f).Divided(0.4f), Segments)
                .Glass(Tint),
            Ring(0.78f, 0.04f, Segments).At(0, Height, 0).Painted(Color.White, Finish.Glossy with { Glow = 0.4f }),
            Lathe(
                    Outline
                        .Open(
                            (0, 0),
                            (0.66f, 0),
                            (0.64f, 0.1f),
                            (0.16f, 0.16f),
                            (0.13f, 0.3f),
                            (0.46f, 0.38f),
                            (0.45f, 0.5f),
                            (0, 0.46f)
                        )
                        .Smoothed(),
                    36
                )
                .Painted(Palette.Sky.Base, Finish.Glossy),
            Straw(Palette.Berry.Base).Turned(12, 0, 7).At(0, 0.6f, 0.1f),
            Fruits.Orange.Slice(Outline.Circle(1, 28), 0.36f, 0.1f).Turned(y: 8).At(-0.76f, Height + 0.06f, 0.1f),
            Mint().Scaled(0.8f).At(-0.32f, Height, 0.62f),
        ];

    /// <summary>
    /// The handle's ends are at x = 0.71, within the glass wall, so no gap shows. The badge is
    /// wrapped at 0.715, a hair outside the glass, which is about 0.70 wide at that height.
    /// </summary>
    private static Shape JarShape() =>
        [
            Lathe(Outline.Open((0, 0.02f), (0.69f, 0.02f), (0.72f, Height)).Rounded(0.14f).Divided(0.4f), Segments)
                .Glass(Tint),
            Puck(0.66f, 0.12f, 0.05f, 36).Painted(Palette.Sky.Light, Finish.Glossy with { Glow = 0.4f }),
            Repeat(2, i => Ring(0.72f, 0.04f, Segments).At(0, Height - i * 0.11f, 0))
                .Painted(Palette.Butter.Base, Finish.Gold),
            Outline
                .Arc(0.5f, -90, 90, 16)
                .Scaled(0.92f, 1)
                .At(0.71f, 1.05f)
                .Piped(0.085f, 10)
                .Painted(Palette.Sky.Light, Finish.Glossy),
            Trimmings.Badge(Outline.Heart(0.24f), Color.White).At(0, 0.8f, -0.005f).Wrapped(_ => 0.715f),
            Straw(Palette.Mint.Deep).Turned(12, 0, 0).At(0.05f, 0.6f, 0),
            Parasol().Turned(-12, 0, 20).At(-0.15f, Height - 0.72f, -0.1f),
        ];

    /// <summary>
    /// Stripes over u + v run aslant, so they wind round the straw, 11 repeats from end to end. The
    /// factor on u must stay a whole number, or the stripes would not meet at the seam.
    /// </summary>
    private static Shape Straw(Color stripe) =>
        Sweep(
                Spline((0, 0, 0), (0, 1, 0), (0, 1.85f, 0), (-0.1f, 2.2f, 0), (-0.42f, 2.4f, 0)),
                (_, _) => 0.06f,
                steps: 28,
                sides: 10,
                capLength: 0.2f
            )
            .Textured(
                Textures.Paint(32, (u, v) => Mix(Color.White, stripe, Stripes(u + v))),
                vertex => vertex.Uv * new Vector2(1, 11)
            )
            .Finished(Finish.Glossy);

    /// <summary>
    /// A fan of three leaves at 40, -8 and -56 degrees, tilted by 15 after they are spread.
    /// </summary>
    private static Shape Mint() => Repeat(3, i => Sweets.GreenLeaf(0.4f, 0.12f).Turned(z: 40 - i * 48).Turned(x: -15));

    /// <summary>
    /// Each of the eight panels goes from the edge, 0.48 out and 1.2 up, to the tip at 1.45. The
    /// number of panels has to be even for the two colours to alternate all the way round, and they
    /// are drawn on both sides because the underside can be seen.
    /// </summary>
    private static Shape Parasol() =>
        [
            Tube(0.018f, (0, 0, 0), (0, 1.52f, 0)).Painted(Palette.Wood.Base),
            Repeat(
                8,
                i =>
                    Grid(1, 2, (u, v) => Polar((i + u) / 8, 0.48f * (1 - v), 1.2f + 0.25f * v))
                        .Painted(i % 2 == 0 ? Palette.Berry.Base : Palette.Cream.Base, Finish.Paper)
                        .DrawnBy(Shader.TwoSided)
            ),
        ];
}
