namespace Frostwhirl.Testing;

/// <summary>A new, empty folder that is deleted with everything in it when disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("frostwhirl-").FullName;

    /// <summary>The files as they are at this moment: what a game that was killed now would leave behind.</summary>
    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(copy.Path + file[Path.Length..]);
            target.Directory!.Create();
            using var from = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var to = target.Create();
            from.CopyTo(to);
        }
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
