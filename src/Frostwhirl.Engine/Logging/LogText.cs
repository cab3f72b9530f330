using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Frostwhirl.Engine;

/// <summary>
/// A log message as it is put together: the values in it are escaped, since they may come from anywhere, and what is
/// left when they are taken out is its <see cref="Shape"/>, which its repeats share.
/// </summary>
[InterpolatedStringHandler]
public readonly struct LogText
{
    private const string Hole = "{}";

    // The C0 and C1 controls, delete, and the two separators that some readers take for line breaks.
    private static readonly SearchValues<char> Controls = SearchValues.Create([
        .. Enumerable
            .Range(0, 0x20)
            .Concat(Enumerable.Range(0x7F, 0x21))
            .Append(0x2028)
            .Append(0x2029)
            .Select(code => (char)code),
    ]);

    private readonly StringBuilder _text;
    private readonly StringBuilder _shape;

    public LogText(int literalLength, int formattedCount)
    {
        _text = new(literalLength + formattedCount * 8);
        _shape = new(literalLength + formattedCount * Hole.Length);
    }

    public LogEntry Entry(LogLevel level) => new(level, _text.ToString()) { Shape = _shape.ToString() };

    public void AppendLiteral(string literal)
    {
        _text.Append(literal);
        _shape.Append(literal);
    }

    public void AppendFormatted<T>(T value, string? format = null) => AppendFormatted(value, 0, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null)
    {
        var text = value is IFormattable formattable
            ? formattable.ToString(format, CultureInfo.CurrentCulture)
            : value?.ToString();
        text ??= "";
        text = alignment < 0 ? text.PadRight(-alignment) : text.PadLeft(alignment);
        _text.Append(Escape(text));
        _shape.Append(Hole);
    }

    /// <summary>
    /// The text on one line: a line break, a tab or any other control character is written as its escape, so that
    /// nothing in it can begin a line of the log or make the file read as anything but text.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAny(Controls))
            return text;

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var letter in text)
            if (!Controls.Contains(letter))
                escaped.Append(letter);
            else
                escaped.Append(
                    letter switch
                    {
                        '\n' => @"\n",
                        '\r' => @"\r",
                        '\t' => @"\t",
                        _ => $"\\u{(int)letter:X4}",
                    }
                );
        return escaped.ToString();
    }
}
