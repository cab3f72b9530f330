using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Engine;

/// <summary>
/// A log message as it is put together: the values in it are escaped and cut short, since they may come from anywhere,
/// and what is left when they are taken out is its <see cref="Shape"/>, which its repeats share. The value that ends
/// a message, as in "cannot be read: {reason}", is what it says went wrong, and stays in its shape. Tags in the
/// message's own words, such as a colour, are kept for the console and taken out of the message; tags in its values
/// are text.
/// </summary>
[InterpolatedStringHandler]
public struct LogText
{
    /// <summary>The most of one value that is written, escapes counted.</summary>
    public const int LongestValue = 1000;

    /// <summary>The most of a whole message that is written, escapes counted.</summary>
    public const int LongestMessage = 4000;

    private const string Hole = "{}";

    // What may follow a message's last value and still leave it the end of the message.
    private static readonly SearchValues<char> Closing = SearchValues.Create(" .,;:!?)]}\"'");

    // The C0 and C1 controls, delete, the line and paragraph separators, the format characters of the first plane, the
    // two noncharacters at its end, and the surrogates, which are looked at in pairs.
    private static readonly SearchValues<char> Suspects = SearchValues.Create([
        .. Enumerable.Range(0, char.MaxValue + 1).Select(code => (char)code).Where(IsSuspect),
    ]);

    private readonly StringBuilder _text;
    private readonly StringBuilder _shape;
    private readonly StringBuilder _markup;
    private int _lastHole = -1;
    private string _lastValue = "";

    public LogText(int literalLength, int formattedCount)
    {
        _text = new(literalLength + formattedCount * 8);
        _shape = new(literalLength + formattedCount * Hole.Length);
        _markup = new(literalLength + formattedCount * 8);
    }

    public readonly LogEntry Entry(LogLevel level)
    {
        var shape = _shape.ToString();
        var after = _lastHole + Hole.Length;
        if (_lastHole >= 0 && !shape.AsSpan(after).ContainsAnyExcept(Closing))
            shape = $"{shape.AsSpan(0, _lastHole)}{{{_lastValue}}}{shape.AsSpan(after)}";
        return new(level, _text.ToString()) { Shape = shape, Markup = _markup.ToString() };
    }

    public readonly void AppendLiteral(string literal)
    {
        var plain = RichText.Strip(literal);
        _text.Append(plain);
        _shape.Append(plain);
        _markup.Append(literal);
    }

    public void AppendFormatted<T>(T value, string? format = null) => AppendFormatted(value, 0, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null)
    {
        var text = value is IFormattable formattable
            ? formattable.ToString(format, CultureInfo.CurrentCulture)
            : value?.ToString();
        text ??= "";
        text = alignment < 0 ? text.PadRight(-alignment) : text.PadLeft(alignment);
        _lastValue = Escape(text, LongestValue);
        _text.Append(_lastValue);
        _markup.Append(RichText.Escape(_lastValue));
        _lastHole = _shape.Length;
        _shape.Append(Hole);
    }

    /// <summary>
    /// The text on one line and of bounded length: a line break, a tab, any other control or format character, a
    /// noncharacter or half a surrogate pair is written as its escape, so that nothing in it can begin a line of the
    /// log, turn the text round in a reader, or make the file read as anything but text. A text longer than
    /// <paramref name="longest"/> is cut there, and says how long it was.
    /// </summary>
    public static string Escape(string text, int longest = LongestMessage)
    {
        if (text.Length <= longest && !text.AsSpan().ContainsAny(Suspects))
            return text;

        var escaped = new StringBuilder(Math.Min(text.Length, longest) + 32);
        var i = 0;
        while (i < text.Length && escaped.Length < longest)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var letter, out var length) != OperationStatus.Done)
                escaped.Append($"\\u{(int)text[i]:X4}");
            else if (!IsSuspect(letter))
                escaped.Append(text, i, length);
            else
                escaped.Append(
                    letter.Value switch
                    {
                        '\n' => @"\n",
                        '\r' => @"\r",
                        '\t' => @"\t",
                        < 0x10000 => $"\\u{letter.Value:X4}",
                        _ => $"\\U{letter.Value:X8}",
                    }
                );
            i += length;
        }
        if (i < text.Length)
            escaped.Append($"… ({text.Length} characters)");
        return escaped.ToString();
    }

    private static bool IsSuspect(char letter) => char.IsSurrogate(letter) || IsSuspect(new Rune(letter));

    private static bool IsSuspect(Rune letter) =>
        Rune.GetUnicodeCategory(letter)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
        || (letter.Value & 0xFFFE) == 0xFFFE
        || letter.Value is >= 0xFDD0 and <= 0xFDEF;
}
