using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Engine;

/// <summary>Keeps a world's log in its data folder, or on the console's error stream when that cannot be written.</summary>
public sealed class LogFile(WorldOptions options) : IDisposable
{
    public const string Name = "frostwhirl.log";

    private const long MaxBytes = 1 << 20;

    private readonly BoundedFile _file = new(Path.Combine(options.DataFolder, Name), MaxBytes);

    public void Write(LogEntry entry)
    {
        var line = $"{options.WallClock.GetUtcNow():u} {entry}";
        if (!_file.AppendLine(line))
            Console.Error.WriteLine(line);
    }

    public void Dispose() => _file.Dispose();
}
