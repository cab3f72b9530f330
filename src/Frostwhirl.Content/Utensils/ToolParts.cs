using Frostwhirl.Content.Modelling;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Utensils;

/// <summary>Blades and handles that spatulas and knives share. <see cref="Sizes"/> gives their origins and axes.</summary>
internal static class ToolParts
{
    /// <summary>From a blade's middle plane to just above its face, for what is printed on it.</summary>
    public const float BladeFace = BladeThickness / 2 + 0.003f;

    public const float HalfEdge = Sizes.SpatulaEdgeWidth / 2;
    public const float Shoulder = Sizes.SpatulaBladeLength;
    public const float Tail = Sizes.SpatulaLength;

    private const float BladeThickness = 0.05f;

    public static Outline Trowel { get; } =
        Outline.Symmetric((HalfEdge, 0), (0.25f, Shoulder - 0.08f), (0, Shoulder)).Rounded(0.07f);

    public static Shape Blade(Outline outline, params Outline[] holes) =>
        Extrude(outline, BladeThickness, 0.016f, cell: 0.06f, holes: holes)
            .Finished(Finish.Glossy with { Gloss = 0.6f, Glow = 0.22f });

    public static Shape Steel(this Shape shape) => shape.Painted(0xE2F0FF, Finish.Steel with { Glow = 0.25f });

    /// <summary>A turned handle from a height to the spatula's end, swelling towards the hand.</summary>
    public static Shape Grip(float from) =>
        Lathe(Outline.Open((0, 0), (0.115f, 0), (0.09f, 0.22f), (0.145f, 0.7f), (0.13f, 1), (0, 1)).Smoothed(), 18)
            .Scaled(1, Tail - from, 0.85f)
            .At(0, from, 0)
            .Finished(Finish.Glossy);

    public static Shape Collar(float height) =>
        Puck(0.115f, 0.09f, 0.025f, 18).Scaled(1, 1, 0.85f).At(0, height, 0).Finished(Finish.Glossy);

    /// <summary>Two slanting streaks of light, which tell flat steel from grey paint.</summary>
    public static Shape Glints(float x, float y, float height) =>
        Group(Streak(0, 0.075f, height), Streak(0.115f, 0.028f, height)).At(x, y, 0).OnBothSides(BladeFace);

    public static Model Spatula(string name, Func<Shape> describe) =>
        new($"Spatulas/{name}", describe) { Reach = 0.15f };

    private static Shape Streak(float x, float width, float height) =>
        Trimmings.Mark(
            Outline.Rectangle(width, height, 0.02f).Warped(point => point with { X = point.X + x + point.Y * 0.35f }),
            0xF4FAFF
        );
}
