namespace Frostwhirl.Engine;

/// <summary>
/// The current world's log. The values put into a message are escaped, and repeats of it are folded. Tags in the words
/// of a message with values in it colour the console; a message of one text shows as it stands, tags and all.
/// </summary>
public static class Log
{
    public static void Info(string message) => World.Current.Write(new(LogLevel.Info, message));

    public static void Info(LogText message) => World.Current.Write(message.Entry(LogLevel.Info));

    public static void Warning(string message) => World.Current.Write(new(LogLevel.Warning, message));

    public static void Warning(LogText message) => World.Current.Write(message.Entry(LogLevel.Warning));

    public static void Error(string message) => World.Current.Write(new(LogLevel.Error, message));

    public static void Error(LogText message) => World.Current.Write(message.Entry(LogLevel.Error));

    /// <summary>For failures nobody planned for; one of these fails any test that it happens in.</summary>
    public static void Exception(Exception exception) => World.Current.Write(LogEntry.Of(exception));
}
