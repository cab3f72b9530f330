using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Levels.Backdrop;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>A wall, and the odds and ends that lie about the table, clear of the work.</summary>
internal sealed record TableDecoration(Model Wall, Model Ornaments)
{
    public SceneObject AddTo(SceneObject table)
    {
        var decoration = table.Child("Decoration");
        decoration.Show(Wall);
        decoration.Show(Ornaments);
        decoration.Active = false;
        return decoration;
    }
}

internal static class TableDecorations
{
    private static readonly Texture Gingham = Textures.Paint(
        64,
        (u, v) => Mix(0xFFFFFF, 0xFF9DB4, (Stripes(u) + Stripes(v)) / 2)
    );
    private static readonly Texture Ticking = Textures.Paint(64, (u, _) => Mix(0xFFFFFF, 0x7FDDC3, Stripes(u)));
    private static readonly Texture Polka = Textures.Paint(
        64,
        (u, v) => Mix(0xFFD66B, 0xFFFFFF, Ramp(0.24f, 0.2f, Length(u - 0.5f, v - 0.5f)))
    );

    /// <summary>Where there is room for something small, at the edges of the picture.</summary>
    private static readonly Vector3[] Spots =
    [
        new(-2.1f, 0, 3.25f),
        new(2.12f, 0, 3.1f),
        new(-2.12f, 0, 2.5f),
        new(2.15f, 0, 2.2f),
        new(-1.55f, 0, -2.75f),
    ];

    public static IReadOnlyList<TableDecoration> All { get; } =
    [
        Make(
            "Mint",
            0x9CEDD8,
            Plant(-1.8f, 1.05f, Palette.Blush)
                + Jar(-1.2f, 0.5f, Palette.Butter)
                + Jar(1.75f, 0.66f, Palette.Berry)
                + Bottle(-2.6f, 0.9f, Palette.Sky)
                + Jar(2.65f, 0.7f, Palette.Lilac),
            Gingham,
            _ => Sweets.Cherry().Scaled(0.62f)
        ),
        Make(
            "Lilac",
            0xD2C0F8,
            Plant(-1.8f, 1, Palette.Mint)
                + Cake(1.7f, 0.8f, Palette.Blush)
                + Jar(-2.6f, 0.7f, Palette.Butter)
                + Bottle(2.55f, 0.9f, Palette.Berry)
                + Bunting(2.1f, Palette.Berry, Palette.Butter, Palette.Mint, Palette.Cream),
            Ticking,
            i => Sweets.Dollop().Scaled(0.42f).Painted(Mix(Color.White, Sweets.Candy[i], 0.45f))
        ),
        Make(
            "Sky",
            0xA9DFF8,
            Bottle(-1.9f, 0.95f, Palette.Berry)
                + Bottle(-1.42f, 0.75f, Palette.Chocolate)
                + Jar(1.4f, 0.55f, Palette.Lilac)
                + Jar(1.95f, 0.75f, Palette.Butter)
                + Plant(-2.7f, 1.1f, Palette.Butter)
                + Cake(2.95f, 0.8f, Palette.Mint),
            Polka,
            i => Bonbon(Color.Hex(Sweets.Candy[i]))
        ),
    ];

    private static TableDecoration Make(string name, int tile, string shelf, Texture cloth, Func<int, Shape> sweet) =>
        new(
            Of(name, Color.Hex(tile), shelf),
            new(
                $"Worktop/{name} ornaments",
                () => [Napkin(cloth), Repeat(Spots.Length, i => Seated(sweet(i).Turned(y: i * 67 + 20)).At(Spots[i]))]
            )
            {
                StandsOnGround = true,
                Reach = 0.2f,
            }
        );

    private static Shape Seated(Shape sweet) => [sweet.At(0, -sweet.Bounds.Min.Y, 0), ContactShadow(0.24f)];

    private static Shape Napkin(Texture cloth) =>
        Box(2, 0.03f, 2, 0.014f, cell: 1)
            .Finished(Finish.Paper with { Gloss = 0 })
            .Textured(cloth, vertex => vertex.Position.XZ * 3)
            .Turned(y: 24)
            .At(-2.05f, 0.005f, -3.1f);

    private static Shape Bonbon(Color color) =>
        [
            Ellipsoid(0.15f, 0.11f, 0.11f).PaintedByUv(uv => Mix(color, Color.White, 0.35f * uv.Y), Finish.Glossy),
            Grid(18, 2, (u, v) => Polar(u, 0.02f + v * (0.08f + 0.015f * float.CosPi(12 * u)), 0.13f + 0.12f * v))
                .Turned(z: 90)
                .Paired()
                .Painted(Mix(color, Color.White, 0.4f), Finish.Glossy)
                .DrawnBy(Shader.TwoSided),
        ];
}
