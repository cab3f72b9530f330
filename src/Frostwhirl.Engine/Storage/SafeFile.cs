using System.Text;

namespace Frostwhirl.Engine.Storage;

public enum SafeFileLoad
{
    Loaded,

    /// <summary>There is no file yet, and no backup.</summary>
    Missing,

    /// <summary>
    /// The file is damaged, or gone while its backup is there. The backup was loaded if it is sound. The next write
    /// sets a damaged file aside.
    /// </summary>
    Damaged,

    /// <summary>The backup was loaded if it is sound. The file may hold newer data, so it will not be written over.</summary>
    Unavailable,
}

/// <summary>
/// A text file that always reads back wholly old or wholly new, whenever the program is killed and whatever the disk
/// refuses. Its previous version is kept as a backup. A file larger than its limit counts as damaged. Failures go to
/// the log; nothing here throws them.
/// </summary>
public sealed class SafeFile
{
    internal const string MayHoldNewerProgress =
        "It could not be read, and may hold progress that this run has not seen.";

    internal static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // The newest damaged versions are kept for a person to look at, the oldest in ".damaged1".
    private const int AsideCopies = 3;

    private readonly IFileSystem _files = IFileSystem.Current;
    private readonly int _maxBytes;
    private readonly SafeFileGroup? _group;
    private string? _textOnDisk;
    private bool _damaged;
    private bool _unavailable;

    public SafeFile(string path, int maxBytes)
        : this(path, maxBytes, null) { }

    internal SafeFile(string path, int maxBytes, SafeFileGroup? group) =>
        (FilePath, _maxBytes, _group) = (path, maxBytes, group);

    public string FilePath { get; }

    internal string DraftPath => DraftOf(FilePath);

    /// <summary>Whether a write may go ahead, which it may not over a file that could not be read.</summary>
    internal bool MayWrite => !_unavailable || !_files.Exists(FilePath);

    private string BackupPath => FilePath + ".bak";

    /// <param name="accept">Takes the text in, or changes nothing and throws <see cref="InvalidDataException"/>.</param>
    public SafeFileLoad Load(Action<string> accept)
    {
        (_textOnDisk, _damaged, _unavailable) = (null, false, false);
        try
        {
            // A write that was made for good but not finished left the file's new text in its draft.
            var bytes = _files.Read(_group?.IsInDraft(this) == true ? DraftPath : FilePath, _maxBytes);
            if (bytes is null)
                return _files.Exists(BackupPath) ? Restore(accept) : SafeFileLoad.Missing;

            var text = Decode(bytes);
            accept(text);
            _textOnDisk = text;
            return SafeFileLoad.Loaded;
        }
        catch (InvalidDataException exception)
        {
            _damaged = true;
            Log.Warning($"{FilePath} is damaged and is set aside; using {FallBack(accept)}. {exception.Message}");
            return SafeFileLoad.Damaged;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            _unavailable = true;
            Log.Error($"Cannot open {FilePath}; using {FallBack(accept)}. {exception.Message}");
            return SafeFileLoad.Unavailable;
        }
    }

    /// <summary>Whether the file now holds the text for good. If not, it holds the old text or the new, whole.</summary>
    public bool Write(string text)
    {
        if (Holds(text))
            return true;

        try
        {
            Prepare(Utf8.GetBytes(text));
            _files.Move(DraftPath, FilePath);
            Written(text);
            _files.SyncFolder(Path.GetDirectoryName(FilePath)!);
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"Cannot save {FilePath}. {exception.Message}");
            return false;
        }
    }

    internal static string DraftOf(string path) => path + ".tmp";

    internal bool Holds(string text) => text == _textOnDisk && _files.Exists(FilePath);

    /// <summary>
    /// Writes the draft and keeps the backup, so that renaming the draft over the file is all that remains. The file
    /// itself is only ever touched by that last, indivisible step, or set aside whole when it is damaged.
    /// </summary>
    internal void Prepare(byte[] bytes)
    {
        if (!MayWrite)
            throw new IOException(MayHoldNewerProgress);

        var exists = _files.Exists(FilePath);
        _files.CreateFolder(Path.GetDirectoryName(FilePath)!);
        _files.Write(DraftPath, bytes);
        if (_damaged && exists)
            SetAside();
        else if (exists)
            _files.Copy(FilePath, BackupPath);
    }

    /// <summary>The draft has been made the file, or certainly will be before it is next read.</summary>
    internal void Written(string text) => (_textOnDisk, _damaged, _unavailable) = (text, false, false);

    // An editor may have put a byte-order mark in front.
    private static string Decode(byte[] bytes) => Utf8.GetString(bytes).TrimStart('\uFEFF');

    private SafeFileLoad Restore(Action<string> accept)
    {
        Log.Warning($"{FilePath} is missing; using {FallBack(accept)}.");
        return SafeFileLoad.Damaged;
    }

    private string FallBack(Action<string> accept)
    {
        try
        {
            if (_files.Read(BackupPath, _maxBytes) is { } bytes)
            {
                accept(Decode(bytes));
                return "its backup";
            }
        }
        catch (Exception exception) when (exception is InvalidDataException || FileFailure.Is(exception))
        {
            // A bad backup is as good as none.
        }
        return "the defaults";
    }

    // Renaming needs no room on the disk, where a copy of a large file might fill it.
    private void SetAside()
    {
        var slots = Enumerable.Range(1, AsideCopies).Select(number => $"{FilePath}.damaged{number}").ToArray();
        var free = Array.Find(slots, slot => !_files.Exists(slot));
        if (free is null)
        {
            _files.Delete(slots[0]);
            for (var i = 1; i < slots.Length; i++)
                _files.Move(slots[i], slots[i - 1]);
            free = slots[^1];
        }
        _files.Move(FilePath, free);
        _damaged = false;
    }
}
