using System.Collections.Concurrent;
using SkiaSharp;

namespace Frostwhirl.Engine.Ui;

/// <summary>A typeface, opened on first use and safe to share between worlds. Measures are shares of the font size.</summary>
public sealed class Font(Func<Stream> open)
{
    /// <summary>The asset that a label with no font of its own uses.</summary>
    public const string DefaultPath = "Fonts/Default";

    private const float MeasuringSize = 1000;

    private readonly Lazy<SKFont> _face = new(() => Load(open));
    private readonly ConcurrentDictionary<char, Glyph> _glyphs = [];

    /// <summary>The height of a capital letter.</summary>
    internal float CapHeight => field > 0 ? field : field = GlyphOf('H').Ink.Max.Y;

    internal Glyph GlyphOf(char letter) =>
        _glyphs.GetOrAdd(letter, static (letter, font) => font.Measure(letter), this);

    private static SKFont Load(Func<Stream> open)
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file cannot be read.");
        return new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private Glyph Measure(char letter)
    {
        var face = _face.Value;
        lock (face)
        {
            var id = face.GetGlyph(letter);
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
