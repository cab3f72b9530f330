using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Frostwhirl.Engine.Ui;

/// <summary>A typeface, opened on first use and safe to share between worlds. Measures are shares of the font size.</summary>
public sealed class Font(Func<Stream> open)
{
    /// <summary>The asset that a label with no font of its own uses.</summary>
    public const string DefaultPath = "Fonts/Default";

    private const float MeasuringSize = 1000;

    private readonly Lazy<SKFont> _face = new(() => Load(open));
    private readonly Lazy<Shaping.Font> _shaper = new(() => LoadShaper(open));
    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = [];
    private readonly ConcurrentDictionary<(Rune, Rune), float> _kerning = [];

    /// <summary>The height of a capital letter.</summary>
    internal float CapHeight => field > 0 ? field : field = GlyphOf(new('H')).Ink.Max.Y;

    /// <summary>Its shape, or the font's one box for a letter that it lacks.</summary>
    internal Glyph GlyphOf(Rune letter) =>
        _glyphs.GetOrAdd(letter, static (letter, font) => font.Measure(letter), this);

    /// <summary>How much further apart two letters stand than their widths say; less than zero for a pair like "TA".</summary>
    internal float KerningOf(Rune first, Rune second) =>
        _kerning.GetOrAdd((first, second), static (pair, font) => font.MeasureKerning(pair.Item1, pair.Item2), this);

    private static Shaping.Font LoadShaper(Func<Stream> open)
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        using var blob = new Shaping.Blob(data.Data, (int)data.Size, Shaping.MemoryMode.Duplicate);
        using var face = new Shaping.Face(blob, 0);
        var shaper = new Shaping.Font(face);
        shaper.SetScale((int)MeasuringSize, (int)MeasuringSize);
        return shaper;
    }

    private static SKFont Load(Func<Stream> open)
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file cannot be read.");
        return new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private float MeasureKerning(Rune first, Rune second)
    {
        using var pair = new Shaping.Buffer();
        pair.AddUtf16($"{first}{second}");
        pair.GuessSegmentProperties();
        _shaper.Value.Shape(pair);

        // A pair that the font would join into one shape is simply left apart.
        return pair.GlyphPositions is [var shaped, _]
            ? (shaped.XAdvance - _shaper.Value.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint)) / MeasuringSize
            : 0;
    }

    private Glyph Measure(Rune letter)
    {
        var face = _face.Value;
        lock (face)
        {
            var id = face.GetGlyph(letter.Value);
            var outline = face.GetGlyphPath(id) ?? new SKPath();
            outline.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
            var ink = outline.Bounds;
            return new Glyph(
                face.MeasureText([id]) / MeasuringSize,
                new Area(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top)),
                outline
            );
        }
    }
}
