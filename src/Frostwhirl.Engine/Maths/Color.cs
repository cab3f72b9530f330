/*
 * Holds a colour as four floats and mixes it through Vector4, so the operators treat alpha like
 * the other channels. Nothing clamps a channel: sums and products can leave 0..1, and Lerp limits
 * only its factor. TryParse reads text and passes the colour digits to Hex.
 */
using System.Globalization;

namespace Frostwhirl.Engine;

/// <summary>A display (gamma) colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (
            text.Length is not (7 or 9)
            || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;

        // With nine characters the lowest byte is alpha, so it is shifted off before Hex sees the
        // rest: "#FF800040" gives Hex(0xFF8000) and an alpha of 64 / 255, about 0.25.
        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Saturate(t)));

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color operator *(Color color, float factor) => From(color.Rgba * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
