using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Message">Kept on one line and cut short: see <see cref="LogText.Escape"/>.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string Message { get; init; } = LogText.Escape(Message);

    /// <summary>The message as a label shows it, in the colours that the words of the message give it.</summary>
    public string Markup
    {
        get => field ?? RichText.Escape(Message);
        init => field = LogText.Escape(value);
    }

    /// <summary>What its repeats have in common: the message without the values put into it, but for its reason.</summary>
    public string Shape
    {
        get => field ?? Message;
        init;
    }

    /// <summary>The exception as it is written: its type, message and frames, and those of its causes.</summary>
    public string? Detail => Exception is null ? null : field ??= ExceptionText.Of(Exception);

    public static LogEntry Of(Exception exception) => new(LogLevel.Error, exception.Message, exception);

    /// <summary>
    /// Whether this repeats an entry: it says the same thing, with the same reason, and any exception in it is of the
    /// same type, with the same message, thrown from the same place for the same causes.
    /// </summary>
    public bool Repeats(LogEntry earlier) =>
        Level == earlier.Level && Shape == earlier.Shape && Detail == earlier.Detail;

    public override string ToString() => $"{Level}: {Detail ?? Message}";
}
