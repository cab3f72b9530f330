using System.Runtime.InteropServices;
using Frostwhirl.Engine.Rendering;
using SkiaSharp;

namespace Frostwhirl.Engine.Ui;

/// <summary>One texture of an atlas, filled shelf by shelf. Pictures lie in it top row first.</summary>
internal sealed class AtlasPage(int width, int height)
{
    /// <summary>A clear pixel lies round each picture, so that filtering smooths its edge and never reads a neighbour.</summary>
    public const int Margins = 2;

    private const int ShelfStep = 8;
    private const float TallestShelf = 1.4f;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private readonly PixelTexture _texture = new(
        width,
        height,
        () => GC.AllocateArray<byte>(width * height * sizeof(uint), pinned: true)
    )
    {
        IsPremultiplied = true,
        HasMipmaps = false,
    };
    private int _usedHeight;

    /// <summary>
    /// Frees all its room. The texture keeps its old pictures until new ones are painted over them, but only the rows
    /// of a new picture are ever read, and those are sent again whole.
    /// </summary>
    public void Clear()
    {
        Array.Clear(_texture.Pixels, 0, _usedHeight * width * sizeof(uint));
        _shelves.Clear();
        _usedHeight = 0;
    }

    /// <summary>Paints a picture into free room; null when there is none.</summary>
    public TexturePatch? TryAdd(int pictureWidth, int pictureHeight, Action<SKCanvas> paint)
    {
        if (Reserve(pictureWidth + Margins, pictureHeight + Margins) is not var (left, top))
            return null;

        var (x, y) = (left + 1, top + 1);
        var format = new SKImageInfo(pictureWidth, pictureHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var start = Marshal.UnsafeAddrOfPinnedArrayElement(_texture.Pixels, (y * width + x) * sizeof(uint));
        using (var surface = SKSurface.Create(format, start, width * sizeof(uint)))
            paint(surface.Canvas);
        _texture.MarkChanged(top, pictureHeight + Margins);

        var size = new Vector2(width, height);
        return new(_texture, new(new Vector2(x, y + pictureHeight) / size, new Vector2(x + pictureWidth, y) / size));
    }

    private (int X, int Y)? Reserve(int roomWidth, int roomHeight)
    {
        var shelfHeight = Math.Min(height, (roomHeight + ShelfStep - 1) / ShelfStep * ShelfStep);
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (
                shelf.Height < roomHeight
                || shelf.Height > shelfHeight * TallestShelf
                || shelf.Used + roomWidth > width
            )
                continue;
            _shelves[i] = shelf with { Used = shelf.Used + roomWidth };
            return (shelf.Used, shelf.Y);
        }
        if (_usedHeight + shelfHeight > height)
            return null;

        _shelves.Add((_usedHeight, shelfHeight, roomWidth));
        _usedHeight += shelfHeight;
        return (0, _shelves[^1].Y);
    }
}
