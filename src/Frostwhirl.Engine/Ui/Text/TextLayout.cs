/*
 * Lays out a label's text in the label's own space, y up. Set reads the tags into letters, then
 * tries the full font size, a smaller one and a cut text, in that order and as far as the setting
 * allows, and places the glyphs last. Each try goes through Fits, which overwrites the lines, Size
 * and FontSize, so whatever was tried last is what Place draws. An unchanged setting keeps the
 * earlier result.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Frostwhirl.Engine.Ui;

/// <summary>Everything that decides where a label's letters go.</summary>
internal readonly record struct TextSetting(
    string Text,
    Font Font,
    float FontSize,
    float SmallestSize,
    bool Wraps,
    Vector2 Alignment,
    float LineHeight,
    float LetterSpacing,
    Area Area,
    bool Cuts = false
);

/// <param name="Origin">The start of its baseline, in the label's space.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, float Size, Color? Color, string? Link);

/// <summary>Breaks a text into lines and places its letters. It reuses its lists, so a new text allocates nothing.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Each round halves the range of sizes: from 44 down to 13.2, eight rounds leave 30.8 / 256,
    /// about 0.12.
    /// </summary>
    private const int ShrinkingRounds = 8;
    private const float Slack = 0.01f;
    private static readonly Rune Ellipsis = new('\u2026');
    private static readonly Rune Space = new(' ');
    private static readonly Rune LineBreak = new('\n');

    private readonly RichText _text = new();
    /// <summary>
    /// The full text during a cut, since each attempt overwrites the letters in _text.
    /// </summary>
    private readonly List<StyledLetter> _whole = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private TextSetting _setting;

    /// <summary>
    /// A view of the list's own storage, to be used up before the next Set refills it.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public Vector2 Size { get; private set; }
    public float FontSize { get; private set; }

    public string ShownText => string.Concat(_text.Letters.Select(letter => letter.Letter.ToString()));

    public void Set(in TextSetting setting)
    {
        if (setting == _setting)
            return;

        // Stored before anything is measured, because the helpers below read the font, area and
        // spacing from it.
        _setting = setting;
        _text.Read(setting.Text, setting.FontSize);
        var fits = Fits(setting.FontSize);
        if (!fits && setting.SmallestSize < setting.FontSize)
            fits = Shrink();
        if (!fits && setting.Cuts)
            Cut();
        Place();
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var placed in Glyphs)
        {
            // The box is as tall as the line height and centred on half a capital's height, so it
            // also catches points a little above and below the letter. Spaces between linked words
            // have glyphs too, and so count as part of the link.
            var size = new Vector2(placed.Glyph.Advance + _setting.LetterSpacing, _setting.LineHeight) * placed.Size;
            var centre = placed.Origin + new Vector2(size.X, _setting.Font.CapHeight * placed.Size) / 2;
            if (placed.Link is not null && Area.Around(centre, size).Contains(point))
                return placed.Link;
        }
        return null;
    }

    private bool Shrink()
    {
        var (small, large) = (_setting.SmallestSize, _setting.FontSize);
        for (var round = 0; round < ShrinkingRounds; round++)
        {
            var middle = (small + large) / 2;
            (small, large) = Fits(middle) ? (middle, large) : (small, middle);
        }
        // Measures once more, since the last round may have tried a size that was too large. The
        // size is rounded down to a whole number but kept at the smallest or above: 31.7 becomes
        // 31, while 13.2 stays 13.2.
        return Fits(MathF.Max(_setting.SmallestSize, MathF.Floor(small)));
    }

    /// <summary>Keeps the longest start of the text that fits with an ellipsis after it, at the size reached.</summary>
    private void Cut()
    {
        _whole.Clear();
        _whole.AddRange(_text.Letters);
        // The search keeps two bounds: the whole text is known not to fit, and zero letters, the
        // ellipsis alone, is accepted untested as the last resort.
        var (kept, tooMany) = (0, _whole.Count);
        while (tooMany - kept > 1)
        {
            var middle = (kept + tooMany) / 2;
            (kept, tooMany) = KeepFits(middle) ? (middle, tooMany) : (kept, middle);
        }
        // The last attempt may have been one that failed, so the letters and lines are rebuilt for
        // the count that won.
        KeepFits(kept);
    }

    private bool KeepFits(int count)
    {
        var letters = _text.Letters;
        letters.Clear();
        for (var i = 0; i < count; i++)
            letters.Add(_whole[i]);
        // Drops spaces and line breaks at the cut, so that the ellipsis follows a word directly.
        while (letters.Count > 0 && Rune.IsWhiteSpace(letters[^1].Letter))
            letters.RemoveAt(letters.Count - 1);
        // The ellipsis takes the size, colour and link of the last letter kept, even if that was a
        // space just dropped.
        var last = count > 0 ? _whole[count - 1] : new StyledLetter(Ellipsis, 1, null, null);
        letters.Add(last with { Letter = Ellipsis });
        return Fits(FontSize);
    }

    /// <summary>Breaks the lines at a font size, and tells whether they fit with every word whole.</summary>
    private bool Fits(float fontSize)
    {
        (FontSize, Size) = (fontSize, Vector2.Zero);
        _lines.Clear();
        var wordsAreWhole = true;
        for (var start = 0; start < _text.Letters.Count; )
        {
            var end = EndOfLine(start, out var next);
            // Only a line broken inside a word has its next line start right at its end; a space
            // or line break in between is skipped. Such a break counts as not fitting, so
            // shrinking is tried first.
            wordsAreWhole &= next > end;
            var line = Measure(start, end);
            _lines.Add(line);
            Size = new(MathF.Max(Size.X, line.Width), Size.Y + line.FontSize * _setting.LineHeight);
            start = next;
        }

        // The room above the first line's capitals and below the last baseline may overhang.
        var overhang = fontSize * MathF.Max(0, _setting.LineHeight - 1);
        var room = _setting.Area.Size + new Vector2(Slack, Slack + overhang);
        return wordsAreWhole && Size.X <= room.X && Size.Y <= room.Y;
    }

    private int EndOfLine(int start, out int next)
    {
        var letters = _text.Letters;
        var (width, lastSpace, end) = (0f, -1, start);
        for (; end < letters.Count && letters[end].Letter != LineBreak; end++)
        {
            width += AdvanceOf(end);
            // A space is never tested against the width, so it may hang over the edge. For other
            // letters the spacing after them is left out of the test, and end > start keeps at
            // least one letter on each line, without which the loop in Fits would not advance.
            if (letters[end].Letter == Space)
                lastSpace = end;
            else if (_setting.Wraps && end > start && width - SpacingOf(end) > _setting.Area.Size.X + Slack)
            {
                // If "ab cde" overflows at index 5, the line ends at the space, 2, and the next
                // starts at 3. With no space, both are the index that overflowed.
                next = lastSpace < 0 ? end : lastSpace + 1;
                return lastSpace < 0 ? end : lastSpace;
            }
        }
        next = end + 1;
        return end;
    }

    private Line Measure(int start, int end)
    {
        // Spaces at the end would otherwise push centred or right-aligned lines aside.
        while (end > start && _text.Letters[end - 1].Letter == Space)
            end--;
        // Starting from the first letter's size gives an empty line the height of its own line
        // break.
        var (width, fontSize) = (0f, SizeOf(start));
        for (var i = start; i < end; i++)
            (width, fontSize) = (width + AdvanceOf(i), MathF.Max(fontSize, SizeOf(i)));
        return new(start, end, end > start ? width - SpacingOf(end - 1) : 0, fontSize);
    }

    private void Place()
    {
        _glyphs.Clear();
        var (area, alignment) = (_setting.Area, _setting.Alignment);
        // The top of the whole block: in an area from 0 to 100, text 40 high with alignment 0.5
        // starts at 50 + 20 = 70 and ends at 30.
        var top = area.At(alignment).Y + Size.Y * (1 - alignment.Y);
        foreach (var line in _lines)
        {
            // Capitals sit in the middle of their line, which is what looks centred on a button.
            var baseline = top - line.FontSize * (_setting.LineHeight + _setting.Font.CapHeight) / 2;
            var x = area.At(alignment).X - line.Width * alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _text.Letters[i];
                _glyphs.Add(new(GlyphOf(i), new(x, baseline), SizeOf(i), letter.Color, letter.Link));
                x += AdvanceOf(i);
            }
            top -= line.FontSize * _setting.LineHeight;
        }
    }

    private Glyph GlyphOf(int index) => _setting.Font.GlyphOf(_text.Letters[index].Letter);

    private float SizeOf(int index) => _text.Letters[index].Scale * FontSize;

    private float SpacingOf(int index)
    {
        var letters = _text.Letters;
        // The end of the text counts as a space, and nothing is kerned against white space.
        var next = index + 1 < letters.Count ? letters[index + 1].Letter : Space;
        var kerning = Rune.IsWhiteSpace(next) ? 0 : _setting.Font.KerningOf(letters[index].Letter, next);
        return (_setting.LetterSpacing + kerning) * SizeOf(index);
    }

    private float AdvanceOf(int index) => GlyphOf(index).Advance * SizeOf(index) + SpacingOf(index);

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
