using Frostwhirl.Engine.Rendering;
using SkiaSharp;

namespace Frostwhirl.Engine.Ui;

/// <summary>One texture of an atlas, filled shelf by shelf. Pictures lie in it top row first.</summary>
internal sealed class AtlasPage(int width, int height, PatchPainter painter)
{
    /// <summary>A clear pixel lies round each picture, so that filtering smooths its edge and never reads a neighbour.</summary>
    public const int Margins = 2;

    private const int ShelfStep = 8;
    private const float TallestShelf = 1.4f;

    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private readonly PatchedTexture _texture = new(width, height) { IsPremultiplied = true, HasMipmaps = false };
    private int _usedHeight;

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Frees all its room. The texture keeps its old pictures until new ones are painted over them, but only the
    /// pixels of a new picture and its margins are ever read, and those are all sent again.
    /// </summary>
    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
    }

    /// <summary>Lets its texture go, for good.</summary>
    public void Release() => _texture.Release();

    /// <summary>Paints a picture into free room; null when there is none.</summary>
    public TexturePatch? TryAdd(int pictureWidth, int pictureHeight, Action<SKCanvas> paint)
    {
        var (roomWidth, roomHeight) = (pictureWidth + Margins, pictureHeight + Margins);
        if (Reserve(roomWidth, roomHeight) is not var (left, top))
            return null;

        const int margin = Margins / 2;
        painter.Paint(_texture, left, top, roomWidth, roomHeight, margin, paint);
        var (x, y) = (left + margin, top + margin);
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
