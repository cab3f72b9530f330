using Frostwhirl.Engine.Rendering;
using SkiaSharp;

namespace Frostwhirl.Engine.Ui;

/// <summary>A letter at a size in pixels, grown by an outline, blurred, and moved right by part of a pixel.</summary>
internal readonly record struct GlyphStyle(Glyph Glyph, float Size, float Growth, float Blur, float Shift)
{
    private const float BlurReach = 2.5f;

    /// <summary>The whole pixels that it touches, from its origin.</summary>
    public Area Pixels
    {
        get
        {
            var reach = new Vector2(Growth + Blur * BlurReach + 1.5f);
            var ink = Glyph.Ink;
            return new(Vector2.Round(ink.Min * Size - reach), Vector2.Round(ink.Max * Size + reach + Vector2.UnitX));
        }
    }

    public void Paint(SKCanvas target)
    {
        using var shape = new SKPath(Glyph.Outline);
        shape.Transform(SKMatrix.CreateScaleTranslation(Size, Size, Shift - Pixels.Min.X, Pixels.Max.Y));
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            MaskFilter = blur,
            StrokeWidth = Growth * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        target.DrawPath(shape, paint);
        paint.Style = SKPaintStyle.Stroke;
        if (Growth > 0)
            target.DrawPath(shape, paint);
    }
}

/// <summary>The pixels of the sprites and letters shown so far, packed into a few textures.</summary>
internal sealed class Atlas
{
    private const int PageSide = 2048;
    private const int LargestShared = PageSide * PageSide / 16;
    private const long LeastBudget = 2L * PageSide * PageSide;
    private const int BudgetFrames = 2;

    private readonly Dictionary<(VectorSprite, Vector2), TexturePatch> _sprites = [];
    private readonly Dictionary<GlyphStyle, TexturePatch> _glyphs = [];
    private readonly PatchPainter _painter = new();

    // Pages outlive a fresh start and are filled again, so that the renderer need not make new textures. A page of
    // one large picture is kept through the frame after a fresh start, which paints again all that is still shown.
    private readonly List<AtlasPage> _pages = [];
    private readonly List<AtlasPage> _ownPages = [];
    private readonly List<AtlasPage> _spareOwnPages = [];
    private int _filling = -1;
    private long _pixels;
    private long? _budget;

    /// <summary>The largest picture it holds.</summary>
    public static Vector2 Limit => new(PageSide - AtlasPage.Margins);

    /// <summary>
    /// Starts afresh once it has outgrown its budget; what is still in use is simply painted again. What is painted
    /// until the next frame goes to <paramref name="sink"/>, if there is one.
    /// </summary>
    public void BeginFrame(IPatchSink? sink)
    {
        _painter.ForgetWhatBlursMade();
        _painter.Sink = sink;
        foreach (var page in _spareOwnPages)
            page.Release();
        _spareOwnPages.Clear();

        // The budget follows what one frame needed, so that a huge window cannot cause a fresh start in every frame.
        _budget ??= Math.Max(LeastBudget, BudgetFrames * _pixels);
        if (_pixels <= _budget)
            return;

        _sprites.Clear();
        _glyphs.Clear();
        foreach (var page in _pages)
            page.Clear();
        _spareOwnPages.AddRange(_ownPages);
        _ownPages.Clear();
        (_filling, _pixels, _budget) = (-1, 0, null);
    }

    public TexturePatch Get(VectorSprite sprite, Vector2 pixelSize) =>
        _sprites.TryGetValue((sprite, pixelSize), out var patch) ? patch : Add(sprite, pixelSize);

    public TexturePatch Get(in GlyphStyle style) =>
        _glyphs.TryGetValue(style, out var patch) ? patch : _glyphs[style] = Add(style.Pixels.Size, style.Paint);

    private TexturePatch Add(VectorSprite sprite, Vector2 pixelSize) =>
        _sprites[(sprite, pixelSize)] = Add(pixelSize, target => sprite.Paint(target, pixelSize));

    private TexturePatch Add(Vector2 size, Action<SKCanvas> paint)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (width * height > LargestShared)
            return NewPage(width + AtlasPage.Margins, height + AtlasPage.Margins).TryAdd(width, height, paint)!.Value;

        if (_filling >= 0 && _pages[_filling].TryAdd(width, height, paint) is { } patch)
            return patch;

        if (++_filling == _pages.Count)
            _pages.Add(new AtlasPage(PageSide, PageSide, _painter));
        _pixels += PageSide * PageSide;
        return _pages[_filling].TryAdd(width, height, paint)!.Value;
    }

    private AtlasPage NewPage(int width, int height)
    {
        _pixels += width * height;
        var spare = _spareOwnPages.FindIndex(page => page.Width == width && page.Height == height);
        AtlasPage page;
        if (spare < 0)
            page = new AtlasPage(width, height, _painter);
        else
        {
            page = _spareOwnPages[spare];
            _spareOwnPages.RemoveAt(spare);
            page.Clear();
        }
        _ownPages.Add(page);
        return page;
    }
}
