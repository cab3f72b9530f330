using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Testing;

/// <summary>
/// Files in memory, on a disk that refuses the operations it is told to. A refused write leaves half of its bytes.
/// Provide it to a world as its <see cref="IFileSystem"/> before anything loads.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private Predicate<int> _refuses = _ => false;

    /// <summary>Raised before each operation, and in the middle of a write.</summary>
    public event Action? Operating;

    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>The operations, refused or not, since the last call of <see cref="Refuse"/>.</summary>
    public int Operations { get; private set; }

    /// <param name="operation">Given each coming operation's number, from 0.</param>
    public void Refuse(Predicate<int> operation) => (_refuses, Operations) = (operation, 0);

    public void Mend() => Refuse(_ => false);

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[]? Read(string path)
    {
        Attempt();
        return Files.GetValueOrDefault(path);
    }

    public void CreateFolder(string path) => Attempt();

    public void Write(string path, byte[] bytes)
    {
        Attempt();
        Files[path] = bytes[..(bytes.Length / 2)];
        Attempt();
        Files[path] = bytes;
    }

    public void Copy(string from, string to) => Write(to, Files[from]);

    public void Move(string from, string to)
    {
        Attempt();
        Files[to] = Files[from];
        Files.Remove(from);
    }

    private void Attempt()
    {
        Operating?.Invoke();
        if (_refuses(Operations++))
            throw new IOException("No space left on device.");
    }
}
