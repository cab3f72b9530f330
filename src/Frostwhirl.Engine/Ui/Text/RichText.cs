using System.Buffers;
using System.Globalization;
using System.Text;

namespace Frostwhirl.Engine.Ui;

/// <summary>A letter with what the tags round it say.</summary>
/// <param name="Scale">Its size as a share of the label's.</param>
internal readonly record struct StyledLetter(Rune Letter, float Scale, Color? Color, string? Link);

/// <summary>
/// Reads colour, size and link tags. Tags nest and may stay open; anything else in angle brackets is text, and "&lt;&lt;"
/// is one "&lt;" that begins no tag, which is how <see cref="Escape"/> keeps a text from outside as it stands. A letter
/// outside the first plane is one letter, and half of one is one replacement character, as any text reader shows a
/// broken letter. Controls but for the line break, format characters, the line and paragraph separators, variation
/// selectors and noncharacters are not letters at all: they take no room and draw nothing.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color?> _colors = [];
    private readonly Stack<float?> _scales = [];
    private readonly Stack<string?> _links = [];

    public List<StyledLetter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, float fontSize)
    {
        Letters.Clear();
        _colors.Clear();
        _scales.Clear();
        _links.Clear();
        for (var i = 0; i < text.Length; )
        {
            if (TagAt(text[i..], fontSize, this) is > 0 and var tag)
            {
                i += tag;
                continue;
            }

            if (text[i..] is ['<', '<', ..])
                i++;
            if (Rune.DecodeFromUtf16(text[i..], out var letter, out var length) != OperationStatus.Done)
                letter = Rune.ReplacementChar;
            if (IsShown(letter))
                Letters.Add(new(letter, Top(_scales) ?? 1, Top(_colors), Top(_links)));
            i += length;
        }
    }

    /// <summary>The text as it reads, every tag in it a letter: for a text from outside, which may hold anything.</summary>
    public static string Escape(string text) => text.Replace("<", "<<", StringComparison.Ordinal);

    /// <summary>What a text says with its tags taken out, for where they cannot be shown.</summary>
    public static string Strip(string text)
    {
        if (!text.Contains('<'))
            return text;

        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (TagAt(text.AsSpan(i), 1, null) is > 0 and var tag)
            {
                i += tag - 1;
                continue;
            }

            plain.Append(text[i]);
            if (text.AsSpan(i) is ['<', '<', ..])
                i++;
        }
        return plain.ToString();
    }

    private static bool IsShown(Rune letter) =>
        letter.Value == '\n'
        || (
            Rune.GetUnicodeCategory(letter)
                is not (
                    UnicodeCategory.Control
                    or UnicodeCategory.Format
                    or UnicodeCategory.LineSeparator
                    or UnicodeCategory.ParagraphSeparator
                )
            && letter.Value is not (>= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF or >= 0xFDD0 and <= 0xFDEF)
            && (letter.Value & 0xFFFE) != 0xFFFE
        );

    private static T? Top<T>(Stack<T> stack) => stack.TryPeek(out var top) ? top : default;

    /// <summary>The length of the tag that the text begins with, or 0 if it begins with none; it applies the tag.</summary>
    /// <param name="into">Null to find the tag without applying it.</param>
    private static int TagAt(ReadOnlySpan<char> text, float fontSize, RichText? into) =>
        text is ['<', not '<', ..] && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], fontSize, into)
            ? end + 1
            : 0;

    private static bool Apply(ReadOnlySpan<char> tag, float fontSize, RichText? into)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "color=" when Color.TryParse(value, out var color):
                into?._colors.Push(color);
                return true;
            case "size="
                when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0:
                into?._scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
                return true;
            case "link=":
                into?._links.Push(value.ToString());
                return true;
            case "/color":
                into?._colors.TryPop(out _);
                return true;
            case "/size":
                into?._scales.TryPop(out _);
                return true;
            case "/link":
                into?._links.TryPop(out _);
                return true;
            default:
                return false;
        }
    }
}
