namespace Frostwhirl.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Message">Kept on one line: see <see cref="LogText.Escape"/>.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public string Message { get; init; } = LogText.Escape(Message);

    /// <summary>What its repeats have in common: the message without the values put into it.</summary>
    public string Shape
    {
        get => field ?? Message;
        init;
    }

    public static LogEntry Of(Exception exception) => new(LogLevel.Error, exception.Message, exception);

    /// <summary>Whether this repeats an entry, as its values aside it says the same thing.</summary>
    public bool Repeats(LogEntry earlier) =>
        Exception is null && earlier.Exception is null && Level == earlier.Level && Shape == earlier.Shape;

    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
