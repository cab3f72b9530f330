namespace Frostwhirl.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => World.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => World.Current.Write(new(LogLevel.Error, message));

    /// <summary>For failures nobody planned for; one of these fails any test that it happens in.</summary>
    public static void Exception(Exception exception) => World.Current.Write(LogEntry.Of(exception));
}
