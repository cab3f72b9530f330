namespace Frostwhirl.Engine.Storage;

/// <summary>Keeps a data folder to one running copy. The system lets go of the lock however the process ends.</summary>
public sealed class FolderClaim : IDisposable
{
    private readonly FileStream? _lock;

    private FolderClaim(FileStream? held) => _lock = held;

    /// <summary>Null when another copy holds the folder. One that cannot be written is granted, as there is nothing to spoil.</summary>
    public static FolderClaim? TryTake(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            return exception is IOException && File.Exists(path) ? null : new(null);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
