using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Testing;

/// <summary>
/// Files in memory, on a disk that refuses the operations it is told to, or on which the program dies at one, maybe
/// with the power cut. A write that is cut off leaves half of its bytes. Provide it to a world as its
/// <see cref="IFileSystem"/> before anything loads.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly List<(string Folder, Action Undo)> _unsynced = [];
    private Predicate<int> _refuses = _ => false;
    private int? _death;

    /// <summary>Raised before each rename is tried, with the names from and to.</summary>
    public event Action<string, string>? Moving;

    /// <summary>Raised before each operation that can fail is tried: what the files hold then, a kill there leaves.</summary>
    public event Action? Attempting;

    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>The bytes that all the files may take up together.</summary>
    public long Capacity { get; set; } = long.MaxValue;

    /// <summary>The operations, refused or not, since the last <see cref="Refuse"/> or <see cref="KillAt"/>.</summary>
    public int Operations { get; private set; }

    /// <summary>Whether the program has died at the operation that <see cref="KillAt"/> named.</summary>
    public bool IsKilled => Operations > _death;

    /// <param name="operation">Given each coming operation's number, from 0.</param>
    public void Refuse(Predicate<int> operation) => (_refuses, _death, Operations) = (operation, null, 0);

    /// <summary>
    /// The program dies at the coming operation of that number: it and all that follow throw <see cref="Killed"/>.
    /// </summary>
    public void KillAt(int operation) => (_refuses, _death, Operations) = (_ => false, operation, 0);

    /// <summary>
    /// As a power cut after a kill: what was made, renamed or removed in a folder since it was last synced is lost.
    /// </summary>
    public void CutPower()
    {
        for (var i = _unsynced.Count - 1; i >= 0; i--)
            _unsynced[i].Undo();
        _unsynced.Clear();
    }

    public void Mend() => Refuse(_ => false);

    public bool Exists(string path)
    {
        if (IsKilled)
            throw new Killed();
        return Files.ContainsKey(path);
    }

    public byte[]? Read(string path, int maxBytes)
    {
        Attempt();
        var bytes = Files.GetValueOrDefault(path);
        return bytes?.Length > maxBytes ? throw new InvalidDataException("It is too large.") : bytes;
    }

    public void CreateFolder(string path) => Attempt();

    public void Write(string path, byte[] bytes)
    {
        Attempt();
        if (!Files.ContainsKey(path))
            Unsynced(path, () => Files.Remove(path));
        Store(path, bytes[..(bytes.Length / 2)]);
        Attempt();
        Store(path, bytes);
    }

    public void Copy(string from, string to) => Write(to, Existing(from));

    public void Move(string from, string to)
    {
        Moving?.Invoke(from, to);
        Attempt();
        Existing(from);
        var replaced = Files.GetValueOrDefault(to);
        Unsynced(
            to,
            () =>
            {
                Files[from] = Files[to];
                Restore(to, replaced);
            }
        );
        Files[to] = Files[from];
        Files.Remove(from);
    }

    public void Delete(string path)
    {
        Attempt();
        if (Files.Remove(path, out var bytes))
            Unsynced(path, () => Files[path] = bytes);
    }

    public void SyncFolder(string path)
    {
        Attempt();
        _unsynced.RemoveAll(change => change.Folder == path);
    }

    private void Attempt()
    {
        Attempting?.Invoke();
        if (IsKilled || Operations == _death)
        {
            Operations++;
            throw new Killed();
        }
        if (_refuses(Operations++))
            throw new IOException("No space left on device.");
    }

    private void Store(string path, byte[] bytes)
    {
        var room = Capacity - Files.Where(file => file.Key != path).Sum(file => (long)file.Value.Length);
        Files[path] = bytes.Length > room ? bytes[..(int)Math.Max(room, 0)] : bytes;
        if (bytes.Length > room)
            throw new IOException("No space left on device.");
    }

    private byte[] Existing(string path) =>
        Files.GetValueOrDefault(path) ?? throw new FileNotFoundException("No such file.", path);

    private void Unsynced(string path, Action undo) => _unsynced.Add((Path.GetDirectoryName(path)!, undo));

    private void Restore(string path, byte[]? bytes)
    {
        if (bytes is null)
            Files.Remove(path);
        else
            Files[path] = bytes;
    }

    /// <summary>What the program meets when it dies: nothing catches it, and it touches nothing more.</summary>
    public sealed class Killed() : Exception("Killed.");
}
