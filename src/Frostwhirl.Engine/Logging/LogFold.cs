namespace Frostwhirl.Engine;

/// <summary>Lets the first of a run of repeated entries through, and stands for the rest with one that counts them.</summary>
internal sealed class LogFold
{
    private LogEntry? _last;
    private int _repeats;

    public void Pass(LogEntry entry, Action<LogEntry> write)
    {
        if (_last is not null && entry.Repeats(_last))
        {
            _repeats++;
            return;
        }

        End(write);
        write(entry);
        _last = entry;
    }

    /// <summary>Writes the count of the run of repeats that is still open, if there is one.</summary>
    public void End(Action<LogEntry> write)
    {
        if (_repeats == 0 || _last is null)
            return;

        var more = _repeats == 1 ? "once more" : $"{_repeats} more times";
        write(new(_last.Level, $"The line before came {more}, alike but for its values."));
        _repeats = 0;
    }
}
