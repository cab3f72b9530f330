/*
 * Makes the box that a customer carries off, with each layer a little larger than the one it
 * covers.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Cafe;

internal static class CakeBox
{
    /// <summary>
    /// CustomerMoves sets the hands apart by half of this, so a wider box moves them outwards.
    /// </summary>
    public const float Width = 0.46f;

    private const float Height = 0.34f;

    /// <summary>A ribboned box for taking a dessert away, centred on its origin.</summary>
    public static Model Model { get; } =
        new(
            "Cafe/Cake box",
            () =>
                [
                    Box(Width, Height, Width, 0.03f, 0.15f).Painted(Palette.Cream.Base, Finish.Paper),
                    Box(Width + 0.04f, 0.09f, Width + 0.04f, 0.03f, 0.15f)
                        .At(0, Height / 2 - 0.03f, 0)
                        .Painted(Palette.Mint.Base, Finish.Paper),
                    Repeat(2, i => Box(0.08f, Height + 0.04f, Width + 0.055f, 0.02f).Turned(y: 90 * i))
                        .At(0, 0.008f, 0)
                        .Painted(Palette.Berry.Base, Finish.Satin),
                    Trimmings.Bow(0.14f, Palette.Berry.Base).Turned(50, -40).At(0, Height / 2 + 0.08f, 0),
                ]
        );
}
