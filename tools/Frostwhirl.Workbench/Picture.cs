using SkiaSharp;

namespace Frostwhirl.Workbench;

/// <summary>Pixels read back from the renderer: premultiplied RGBA bytes, bottom row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    /// <summary>The colour at a point counted from the bottom left.</summary>
    public Color this[int x, int y] => new Engine.Rendering.PixelTexture(Width, Height, () => Pixels).GetPixel(x, y);

    /// <summary>The same picture, top row first, for laying out contact sheets.</summary>
    public SKImage ToImage() =>
        SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            [.. Pixels.Chunk(Width * 4).Reverse().SelectMany(row => row)]
        );

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
