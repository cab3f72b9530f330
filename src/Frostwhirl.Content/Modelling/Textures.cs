using Frostwhirl.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;

namespace Frostwhirl.Content.Modelling;

/// <summary>Makes textures, and holds those that many models share. Keep each in a static field; pixels come on first use.</summary>
public static class Textures
{
    /// <summary>Pale grain along u, to multiply a wood colour.</summary>
    public static Texture WoodGrain { get; } =
        Paint(
            512,
            (u, v) =>
            {
                var knot = 1.3f * Exp(-Pow((u - 0.7f) * 7, 2) - Pow((v - 0.55f) * 12, 2));
                var rings = Pow(0.5f + 0.5f * Sin((v * 13 + Clouds(u * 2.2f, v * 5) * 3.4f + knot) * Tau), 3);
                return Mix(
                    0xFFFFFF,
                    0xE9CFB8,
                    rings * 0.5f + Bumps(u * 7, v * 190) * 0.28f + Bumps(u * 1.5f, v * 9, 4) * 0.3f
                );
            }
        );

    /// <summary>A golden lattice of diamonds, four across.</summary>
    public static Texture Waffle { get; } =
        Paint(
            256,
            (u, v) =>
            {
                var (rising, falling) = (Fraction((u + v) * 4), Fraction((u - v) * 4));
                var ridge = Ramp(0.3f, 0.4f, Max(Abs(rising - 0.5f), Abs(falling - 0.5f)));
                return Mix(Mix(0xEDB063, 0xD0843C, rising), 0xFFD795, ridge);
            }
        );

    /// <summary>A tiling square whose colour is a function of u and v. On a lit surface, alpha scales the gloss.</summary>
    public static PixelTexture Paint(int size, Func<float, float, Color> paint) =>
        PixelTexture.Paint(size, size, uv => paint(uv.X, uv.Y), repeats: true);

    /// <summary>A texture drawn by SVG elements, in pixels from the top left. Fill the background for a lit surface.</summary>
    public static PixelTexture Svg(int width, int height, string elements, bool repeats = false)
    {
        return new(width, height, Draw) { Repeats = repeats };

        byte[] Draw()
        {
            using var svg = new SKSvg();
            svg.FromSvg(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{elements}</svg>"""
            );
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(1, -1, 0, height / 2f);
            canvas.DrawPicture(svg.Picture);
            // Skia would keep what the drawing's blurs made, against a second drawing that never comes.
            SKGraphics.PurgeResourceCache();
            return bitmap.Bytes;
        }
    }

    /// <summary>A colour as SVG writes it.</summary>
    public static string Css(this Color color) =>
        $"#{(int)Round(color.R * 255):X2}{(int)Round(color.G * 255):X2}{(int)Round(color.B * 255):X2}";
}
