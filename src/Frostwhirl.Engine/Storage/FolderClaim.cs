namespace Frostwhirl.Engine.Storage;

/// <summary>Keeps a data folder to one running copy. The system lets go of the lock however the process ends.</summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? _lock;

    private FolderClaim(FileStream? held) => _lock = held;

    /// <summary>
    /// Null when another copy holds the folder. One in which the lock is missing and cannot be made is granted, as
    /// nothing can be written there; a folder that was ever played keeps its lock, which holds even when read-only.
    /// </summary>
    /// <exception cref="IOException">The lock is there but cannot be opened, so no copy could tell another.</exception>
    public static FolderClaim? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return RegularFile.TryHold(path) is { } held ? new(held) : null;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            if (!Path.Exists(path))
                return new(null);
            var problem =
                Directory.Exists(path) ? "is a folder"
                : exception is NotRegularFileException ? "is not a regular file"
                : "cannot be opened";
            throw new IOException($"its lock \"{path}\" {problem}.", exception);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
