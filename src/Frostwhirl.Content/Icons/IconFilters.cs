using System.Buffers;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Icons;

/// <summary>Turns the plain picture of an item into the forms that the interface shows. All of them line up.</summary>
public static class IconFilters
{
    // As shares of the picture's width.
    private const float Edge = 0.011f;
    private const float Border = 0.03f;

    private static readonly Color EdgeInk = Color.Hex(0x7A3F58);
    private static readonly Gradient Rising = new((0.1f, Palette.Berry.Base), (0.9f, Palette.Butter.Base));

    /// <summary>The item with a fine dark edge, like the drawn sprites beside it.</summary>
    public static PixelFilter Edged { get; } =
        Layered((pixel, gap, _) => pixel + Cover(EdgeInk, Edge, gap) * (1 - pixel.A));

    /// <summary>A dim silhouette.</summary>
    public static PixelFilter Locked { get; } =
        Layered(
            (pixel, gap, _) =>
                Cover(Color.Lerp(Palette.Lilac.Ink, Palette.Lilac.Lip, Brightness(pixel) * 0.6f), Edge, gap)
        );

    /// <summary>A bright silhouette, to be revealed from the bottom as the item is earned.</summary>
    public static PixelFilter Gradient { get; } =
        Layered(
            (pixel, gap, height) =>
                Cover(
                    Color.Lerp(Rising.Evaluate(height), Color.White, MathF.Pow(Brightness(pixel), 3) * 0.5f),
                    Edge,
                    gap
                )
        );

    /// <summary>A white border round the silhouette, with nothing inside.</summary>
    public static PixelFilter Outline { get; } =
        Layered((pixel, gap, _) => Cover(Color.White, Border, gap) * (1 - pixel.A));

    /// <param name="gap">How far the pixel is from the item, and how wide the pixel is, as shares of the width.</param>
    private delegate Color Recolour(Color premultiplied, (float Distance, float Pixel) gap, float height);

    private static PixelFilter Layered(Recolour recolour) =>
        (pixels, width, height) =>
        {
            var gaps = ArrayPool<float>.Shared.Rent(width * height);
            FindGaps(pixels, gaps.AsSpan(0, width * height), width);
            for (var i = 0; i < width * height; i++)
            {
                var bytes = pixels.Slice(i * 4, 4);
                var color = recolour(
                    PixelTexture.Unpack(bytes),
                    (gaps[i] / width, 1f / width),
                    (float)i / (width * height)
                );
                PixelTexture.Pack(color, bytes);
            }
            ArrayPool<float>.Shared.Return(gaps);
        };

    private static Color Cover(Color color, float reach, (float Distance, float Pixel) gap) =>
        color * Maths.Saturate((reach - gap.Distance) / gap.Pixel + 1);

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    // Each pixel's distance from the item, found by passing distances on in one sweep up the picture and one down.
    private static void FindGaps(ReadOnlySpan<byte> pixels, Span<float> gaps, int width)
    {
        for (var i = 0; i < gaps.Length; i++)
            gaps[i] = pixels[i * 4 + 3] is var alpha and > 0 ? 1 - alpha / 255f : width;

        var (inset, diagonal) = (width + 1, MathF.Sqrt(2));
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
            for (var i = step > 0 ? inset : gaps.Length - 1 - inset; i >= inset && i < gaps.Length - inset; i += step)
            {
                var behind = i - step * width;
                var straight = MathF.Min(gaps[i - step], gaps[behind]) + 1;
                var slanting = MathF.Min(gaps[behind - 1], gaps[behind + 1]) + diagonal;
                gaps[i] = MathF.Min(gaps[i], MathF.Min(straight, slanting));
            }
    }
}
