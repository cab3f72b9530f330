namespace Frostwhirl.Engine;

/// <summary>
/// Lets the first few of a run of repeated entries through, and stands for the rest with one that counts them. A short
/// run, such as two services that report alike, stays whole.
/// </summary>
internal sealed class LogFold
{
    private const int Shown = 3;

    private LogEntry? _last;
    private int _run;

    public void Pass(LogEntry entry, Action<LogEntry> write)
    {
        if (_last is not null && entry.Repeats(_last))
        {
            if (++_run <= Shown)
                write(entry);
            return;
        }

        End(write);
        write(entry);
        (_last, _run) = (entry, 1);
    }

    /// <summary>Writes the count of the run of repeats that is still open, if it had more than were shown.</summary>
    public void End(Action<LogEntry> write)
    {
        var (hidden, last) = (_run - Shown, _last);
        _run = 0;
        if (hidden <= 0 || last is null)
            return;

        var more = hidden == 1 ? "once more" : $"{hidden} more times";
        write(new(last.Level, $"The line before came {more}, alike but for its values."));
    }
}
