using System.Text;

namespace Frostwhirl.Engine;

/// <summary>
/// An exception as the log writes it: its type and message on the entry's own line, then its frames and its causes on
/// lines that begin with spaces, so that none of them can pass for an entry. Its messages are escaped and cut short,
/// as any value is, and a deep stack or a crowd of causes is cut too.
/// </summary>
internal static class ExceptionText
{
    private const int MostFrames = 40;
    private const int MostCauses = 8;

    public static string Of(Exception exception)
    {
        var text = new StringBuilder();
        var causes = 0;
        Describe(exception, text, ref causes);
        return text.ToString();
    }

    private static void Describe(Exception exception, StringBuilder text, ref int causes)
    {
        text.Append(exception.GetType().FullName).Append(": ");
        text.Append(LogText.Escape(exception.Message, LogText.LongestValue));

        var frames = (exception.StackTrace ?? "").Split(
            '\n',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        foreach (var frame in frames.Take(MostFrames))
            text.Append("\n   ").Append(LogText.Escape(frame, LogText.LongestValue));
        if (frames.Length > MostFrames)
            text.Append($"\n   and {frames.Length - MostFrames} frames more");

        IEnumerable<Exception> inner = exception switch
        {
            AggregateException aggregate => aggregate.InnerExceptions,
            { InnerException: { } cause } => [cause],
            _ => [],
        };
        foreach (var cause in inner)
        {
            if (++causes > MostCauses)
            {
                text.Append("\n and more causes");
                return;
            }
            text.Append("\n caused by ");
            Describe(cause, text, ref causes);
        }
    }
}
