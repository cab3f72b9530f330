using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Testing;

/// <summary>
/// Files in memory, on a disk that refuses the operations it is told to, or on which the program dies at one, maybe
/// with the power cut. A write that is cut off leaves half of its bytes. Provide it to a world as its
/// <see cref="IFileSystem"/> before anything loads.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly List<Change> _unsynced = [];
    private Predicate<int> _refuses = _ => false;
    private int? _death;

    /// <summary>Raised before each rename is tried, with the names from and to.</summary>
    public event Action<string, string>? Moving;

    /// <summary>Raised before each operation that can fail is tried: what the files hold then, a kill there leaves.</summary>
    public event Action? Attempting;

    /// <summary>
    /// Each name's bytes. Names of one file, as <see cref="Link"/> makes them, hold the same array; a write gives its
    /// name an array of its own, as it makes the file anew.
    /// </summary>
    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>Folders where the program looks for files. Other folders are taken to be there.</summary>
    public HashSet<string> Folders { get; } = [];

    /// <summary>Files that are there, but fail every read with an I/O error.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>The bytes that all the files may take up together.</summary>
    public long Capacity { get; set; } = long.MaxValue;

    /// <summary>The bytes that the files take up, a file of two names once.</summary>
    public long Used => SpaceTaken(Files.Values);

    /// <summary>The operations, refused or not, since the last <see cref="Refuse"/> or <see cref="KillAt"/>.</summary>
    public int Operations { get; private set; }

    /// <summary>Whether the program has died at the operation that <see cref="KillAt"/> named.</summary>
    public bool IsKilled => Operations > _death;

    /// <summary>How many files made, renamed and removed a power cut could lose now, oldest first.</summary>
    public int UnsyncedChanges => _unsynced.Count;

    /// <param name="operation">Given each coming operation's number, from 0.</param>
    public void Refuse(Predicate<int> operation) => (_refuses, _death, Operations) = (operation, null, 0);

    /// <summary>
    /// The program dies at the coming operation of that number: it and all that follow throw <see cref="Killed"/>.
    /// </summary>
    public void KillAt(int operation) => (_refuses, _death, Operations) = (_ => false, operation, 0);

    /// <summary>
    /// As a power cut after a kill: of what was made, renamed or removed in a folder since it was last synced, the
    /// changes chosen are lost and the others kept, as a system that writes its folders in any order may leave them.
    /// </summary>
    /// <param name="loses">Given each change's number in <see cref="UnsyncedChanges"/>; all are lost when not given.</param>
    public void CutPower(Predicate<int>? loses = null)
    {
        foreach (var (path, before, _) in _unsynced.SelectMany(change => change.Updates).Reverse())
            Restore(path, before);
        foreach (var (change, number) in _unsynced.Select((change, number) => (change, number)))
            if (loses?.Invoke(number) == false)
                foreach (var (path, _, after) in change.Updates)
                    Restore(path, after);
        _unsynced.Clear();
    }

    public void Mend() => Refuse(_ => false);

    public bool Exists(string path)
    {
        if (IsKilled)
            throw new Killed();
        return Files.ContainsKey(path);
    }

    public bool IsFolder(string path)
    {
        if (IsKilled)
            throw new Killed();
        return Folders.Contains(path);
    }

    public byte[]? Read(string path, int maxBytes)
    {
        Attempt();
        if (Folders.Contains(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        if (Unreadable.Contains(path))
            throw new IOException("Input/output error.");
        var bytes = Files.GetValueOrDefault(path);
        return bytes?.Length > maxBytes ? throw new InvalidDataException("It is too large.") : bytes;
    }

    public void CreateFolder(string path) => Attempt();

    public void Write(string path, byte[] bytes)
    {
        Attempt();
        NotAFolder(path);
        // Each write makes the file anew, so a power cut may leave what the name held before.
        var update = new Update(path, Files.GetValueOrDefault(path), null);
        _unsynced.Add(Change.In(path, update));
        Store(path, bytes[..(bytes.Length / 2)], update);
        Attempt();
        Store(path, bytes, update);
    }

    /// <summary>The file under a second name, taking no more room: a change to the folder alone.</summary>
    public void Link(string from, string to)
    {
        Attempt();
        NotAFolder(to);
        var bytes = Existing(from);
        _unsynced.Add(Change.In(to, new Update(to, Files.GetValueOrDefault(to), bytes)));
        Files[to] = bytes;
    }

    public void Move(string from, string to)
    {
        Moving?.Invoke(from, to);
        Attempt();
        if (Folders.Remove(from))
        {
            Folders.Add(to);
            return;
        }
        var moved = Existing(from);
        NotAFolder(to);
        _unsynced.Add(Change.In(to, new(from, moved, null), new(to, Files.GetValueOrDefault(to), moved)));
        Files[to] = moved;
        Files.Remove(from);
    }

    public void Delete(string path)
    {
        Attempt();
        if (Folders.Remove(path))
            return;
        if (Files.Remove(path, out var bytes))
            _unsynced.Add(Change.In(path, new Update(path, bytes, null)));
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

    private void Store(string path, byte[] bytes, Update update)
    {
        var room = Capacity - SpaceTaken(Files.Where(file => file.Key != path).Select(file => file.Value));
        Files[path] = update.After = bytes.Length > room ? bytes[..(int)Math.Max(room, 0)] : bytes;
        if (bytes.Length > room)
            throw new IOException("No space left on device.");
    }

    private static long SpaceTaken(IEnumerable<byte[]> files) =>
        files.Distinct<byte[]>(ReferenceEqualityComparer.Instance).Sum(file => (long)file.Length);

    private byte[] Existing(string path) =>
        Files.GetValueOrDefault(path) ?? throw new FileNotFoundException("No such file.", path);

    private void NotAFolder(string path)
    {
        if (Folders.Contains(path))
            throw new IOException($"Is a directory: '{path}'.");
    }

    private void Restore(string path, byte[]? bytes)
    {
        if (bytes is null)
            Files.Remove(path);
        else
            Files[path] = bytes;
    }

    /// <summary>What the program meets when it dies: nothing catches it, and it touches nothing more.</summary>
    public sealed class Killed() : Exception("Killed.");

    /// <summary>A change to the entries of the folder of <paramref name="path"/>, which is lost or kept whole.</summary>
    private sealed record Change(string Folder, List<Update> Updates)
    {
        public static Change In(string path, params List<Update> updates) => new(Path.GetDirectoryName(path)!, updates);
    }

    private sealed record Update(string Path, byte[]? Before, byte[]? After)
    {
        public byte[]? After { get; set; } = After;
    }
}
