using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Engine;

/// <summary>
/// Keeps a world's log in its data folder, or on the console's error stream when that cannot be written. A run of
/// entries that repeat one another is written as its first few and a count of the rest, so that a flood of one message
/// cannot push the others out of the file's bounded size.
/// </summary>
public sealed class LogFile(WorldOptions options) : IDisposable
{
    public const string Name = "frostwhirl.log";

    private const long MaxBytes = 1 << 20;

    private readonly BoundedFile _file = new(Path.Combine(options.DataFolder, Name), MaxBytes);
    private readonly LogFold _fold = new();
    private bool _isToldWhy;

    /// <summary>For one thread at a time, as the world's listeners are called.</summary>
    public void Write(LogEntry entry) => _fold.Pass(entry, WriteLine);

    public void Dispose()
    {
        _fold.End(WriteLine);
        _file.Dispose();
    }

    private void WriteLine(LogEntry entry)
    {
        var line = $"{options.WallClock.GetUtcNow():u} {entry}";
        if (_file.AppendLine(line))
            return;
        if (_file.Failure is { } failure && !_isToldWhy)
        {
            _isToldWhy = true;
            Console.Error.WriteLine($"The log goes here, for {Name} cannot be written: {failure.Message}");
        }
        Console.Error.WriteLine(line);
    }
}
