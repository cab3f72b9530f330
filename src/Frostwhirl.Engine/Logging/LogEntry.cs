namespace Frostwhirl.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public static LogEntry Of(Exception exception) => new(LogLevel.Error, exception.Message, exception);

    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
