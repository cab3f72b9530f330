using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Content.Utensils;
using Frostwhirl.Engine.Rendering;
using Game.Blender;
using Integration.Remote;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

internal sealed record SmoothieGlass(Model Model, Liquid Liquid)
{
    public BlenderLiquid AddTo(SceneObject parent)
    {
        parent.Show(Model);
        parent.AddContactShadow(0.85f).Transform.LocalPosition += Vector3.Up * Boards.ClothTop;
        return Liquid.AddTo(parent);
    }
}

/// <summary>What a smoothie is served in. Each stands on its origin, and leaves its right side free for the jug.</summary>
internal static class Glasses
{
    public const float Height = 2;

    private const int Segments = 48;

    public static Color Tint { get; } = Color.Hex(0xBDF0FF);

    public static SmoothieGlass Goblet { get; } =
        new(
            new("Glasses/Goblet", GobletShape) { Reach = 0.15f },
            new("Goblet", (0.4f, 0.46f), (0.74f, Height), Height - 0.04f)
        );

    public static SmoothieGlass Jar { get; } =
        new(
            new("Glasses/Jar", JarShape) { Reach = 0.15f },
            new("Jar", (0.63f, 0.13f), (0.67f, Height), Height - 0.04f)
        );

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
            Straw(Palette.Berry.Base).Turned(8, 0, 13).At(0.05f, 0.55f, 0.1f),
            Fruits.Orange.Slice(Outline.Circle(1, 28), 0.4f, 0.1f).Turned(y: -14).At(-0.8f, Height + 0.06f, -0.2f),
            Mint().At(-0.52f, Height, -0.5f),
        ];

    private static Shape JarShape() =>
        [
            Lathe(Outline.Open((0, 0.02f), (0.69f, 0.02f), (0.72f, Height)).Rounded(0.14f).Divided(0.4f), Segments)
                .Glass(Tint),
            Puck(0.66f, 0.12f, 0.05f, 36).Painted(Palette.Sky.Light, Finish.Glossy with { Glow = 0.4f }),
            Repeat(2, i => Ring(0.72f, 0.04f, Segments).At(0, Height - i * 0.11f, 0))
                .Painted(Palette.Butter.Base, Finish.Gold),
            Tube(0.085f, (0.7f, 1.55f, 0), (1.08f, 1.52f, 0), (1.16f, 1.05f, 0), (1.02f, 0.6f, 0), (0.69f, 0.52f, 0))
                .Painted(Palette.Sky.Light, Finish.Glossy),
            Trimmings.Badge(Outline.Heart(0.24f), Color.White).At(0, 0.8f, -0.005f).Wrapped(_ => 0.715f),
            Straw(Palette.Mint.Deep).Turned(12, 0, 5).At(0.05f, 0.45f, 0),
            Parasol().Turned(-14, 0, 32).At(-0.2f, Height - 0.72f, -0.12f),
        ];

    private static Shape Straw(Color stripe) =>
        Sweep(
                Spline((0, 0, 0), (0, 1, 0), (0, 1.85f, 0), (-0.1f, 2.2f, 0), (-0.42f, 2.4f, 0)),
                (_, _) => 0.06f,
                steps: 110,
                sides: 10,
                capLength: 0.2f
            )
            .PaintedByUv(uv => Mix(Color.White, stripe, Stripes(uv.Y * 11 + uv.X, 0.06f)), Finish.Glossy);

    private static Shape Mint() => Repeat(3, i => Sweets.GreenLeaf(0.4f, 0.12f).Turned(z: 40 - i * 48).Turned(x: -15));

    private static Shape Parasol() =>
        [
            Tube(0.018f, (0, 0, 0), (0, 1.52f, 0)).Painted(Palette.Wood.Base),
            Repeat(
                8,
                i =>
                    Grid(1, 2, (u, v) => Polar((i + u) / 8, 0.56f * (1 - v), 1.2f + 0.25f * v))
                        .Painted(i % 2 == 0 ? Palette.Berry.Base : Palette.Cream.Base, Finish.Paper)
                        .DrawnBy(Shader.TwoSided)
            ),
        ];
}
