/*
 * Paints the textures wrapped round whole fruits, once each, from layered procedural patterns. The
 * left and right edges of a texture meet on the fruit, so patterns repeat a whole number of times
 * in u, or read Abs(u - 0.5f), which has the same value at both edges. Keep to one of these when
 * changing a pattern that should close without a seam.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;

namespace Frostwhirl.Content.Ingredients;

/// <summary>The outsides of fruits: u runs round, and v from the bottom to the stalk.</summary>
internal static class FruitSkins
{
    public static Texture Strawberry { get; } =
        Textures.Paint(
            512,
            (u, v) =>
            {
                var row = Floor(v * 13);
                // A rough girth of the berry, 0.25 at the tip and 0.975 at half height. It scales
                // the sideways distance, so that seeds are not pinched where the fruit is narrow.
                var girth = 0.25f + float.SinPi(v) * (0.45f + 0.55f * v);
                // Odd rows move by half a seed, since row is a float and row / 2 keeps its half.
                var seed = Length((Fraction(u * 12 + row / 2) - 0.5f) * girth * 11, (Fraction(v * 13) - 0.5f) * 4.2f);
                var flesh = Mix(Mix(0xF0203F, 0xFF3B4F, v), 0xFF9A70, Ramp(0.8f, 1, v) * 0.7f);
                // Rows 1 to 10 of the thirteen carry seeds; the tip and the stalk end stay plain,
                // as the columns crowd together there.
                return row is < 1 or > 10
                    ? flesh
                    : Mix(Mix(flesh, 0xC9102F, Ramp(2, 0.9f, seed) * 0.7f), 0xFFE28A, Ramp(1.05f, 0.8f, seed));
            }
        );

    public static Texture Orange { get; } =
        Textures.Paint(
            256,
            (u, v) =>
            {
                var pore = Ramp(0.4f, 0.1f, Cells(u * 64, v * 36).Nearest);
                return Mix(Mix(0xFF8C14, 0xFFA526, v), 0xF27E12, pore).WithAlpha(1 - pore * 0.4f);
            }
        );

    public static Texture Apple { get; } =
        Textures.Paint(
            256,
            (u, v) =>
                Mix(
                    Mix(0xEE2B45, 0xFF5E52, Bumps(Abs(u - 0.5f) * 44, v * 2) * 0.7f),
                    0xFFD66B,
                    Ramp(0.76f, 0.97f, v) * 0.9f + Ramp(0.3f, 0, Abs(u - 0.72f)) * 0.28f
                )
        );

    /// <summary>
    /// The last ramp darkens both ends, fully where v is below 0.04 or above 0.96.
    /// </summary>
    public static Texture Kiwi { get; } =
        Textures.Paint(
            256,
            (u, v) =>
                Mix(
                    Mix(0x9A6B3A, 0xC49A5E, Bumps(u * 150, v * 50) * 0.7f + Bumps(u * 9, v * 5) * 0.3f),
                    0x6B4428,
                    Ramp(0.44f, 0.46f, Abs(v - 0.5f))
                )
        );

    public static Texture Watermelon { get; } =
        Textures.Paint(
            512,
            (u, v) =>
                Mix(
                    Mix(0x7FD468, 0xA5E57E, Bumps(u * 90, v * 40)),
                    0x2B9150,
                    Stripes(u * 11 + 0.07f * Sin(v * 60) + 0.1f * Bumps(Abs(u - 0.5f) * 60, v * 28), 0.035f)
                )
        );

    public static Texture Pineapple { get; } =
        Textures.Paint(
            512,
            (u, v) =>
            {
                // Two families of slanting lines cross to form diamonds. Both values are 0 in the
                // middle of a scale, where the dark spot goes, and either one reaches 0.5 in size
                // on a border, hence the Max below.
                var (rising, falling) = (Fraction(u * 10 + v * 8) - 0.5f, Fraction(u * 10 - v * 8) - 0.5f);
                var edge = Max(Abs(rising), Abs(falling));
                var scale = Mix(
                    Mix(0xFFD84A, 0xF7A62A, Ramp(0.1f, 0.45f, edge)),
                    0xA8691F,
                    Ramp(0.11f, 0.06f, Length(rising, falling))
                );
                return Mix(scale, Mix(0xB8701F, 0x7FA03A, v), Ramp(0.41f, 0.46f, edge));
            }
        );

    public static Texture Plum { get; } =
        Textures.Paint(
            128,
            (u, v) => Mix(Mix(0x7436A8, 0xB0459E, v), 0xA98BE0, Clouds(Abs(u - 0.5f) * 9, v * 4) * 0.45f)
        );
}
