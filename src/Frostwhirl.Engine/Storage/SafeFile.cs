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

    /// <summary>
    /// A file of no group could not be read. The backup was loaded if it is sound. The file may hold newer data, so it
    /// will not be written over.
    /// </summary>
    Unavailable,
}

/// <summary>
/// A text file that always reads back wholly old or wholly new, whenever the program is killed and whatever the disk
/// refuses. Its previous version is kept as a backup. A file larger than its limit counts as damaged, and a text larger
/// than it is never written. Failures to write go to the log. A file of a <see cref="SafeFileGroup"/> is written only
/// through its group.
/// </summary>
public sealed class SafeFile
{
    internal const string MayHoldNewerProgress =
        "It could not be read, and may hold progress that this run has not seen.";

    internal static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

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

    internal string DraftPath => FilePath + ".tmp";

    internal string BackupPath => FilePath + ".bak";

    internal int MaxBytes => _maxBytes;

    /// <summary>Whether a write may go ahead, which it may not over a file that could not be read.</summary>
    internal bool MayWrite => !_unavailable || !_files.Exists(FilePath);

    /// <param name="accept">Takes the text in, or changes nothing and throws <see cref="InvalidDataException"/>.</param>
    /// <exception cref="UnreadableSaveException">A file of a group is there but cannot be read.</exception>
    public SafeFileLoad Load(Action<string> accept)
    {
        (_textOnDisk, _damaged, _unavailable) = (null, false, false);
        if (_group is null)
            SetAsideFolders();
        try
        {
            // A write that was cut short left the version to read in the file's draft, or, if it is undone, its backup.
            var bytes = _files.Read(_group?.SourceOf(this) ?? FilePath, _maxBytes);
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
        catch (Exception exception) when (FileFailure.Is(exception) && _group is not null)
        {
            throw _group.Unreadable(FilePath, exception);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            _unavailable = true;
            Log.Error($"Cannot open {FilePath}; using {FallBack(accept)}. {exception.Message}");
            return SafeFileLoad.Unavailable;
        }
    }

    /// <summary>Whether the file now holds the text for good. If not, it holds the old text or the new, whole.</summary>
    /// <exception cref="InvalidOperationException">The file is one of a group, which writes it with the others.</exception>
    public bool Write(string text) =>
        _group is null
            ? WriteAlone(text)
            : throw new InvalidOperationException($"{FilePath} is written through its group, with the others.");

    internal bool WriteAlone(string text)
    {
        if (Holds(text))
            return true;

        var bytes = Utf8.GetBytes(text);
        if (TooLarge(bytes) is { } refusal)
        {
            Log.Error($"Cannot save {FilePath}: {refusal}");
            return false;
        }
        try
        {
            Prepare(bytes);
            _files.Move(DraftPath, FilePath);
            Written(text);
            _files.SyncFolder(Path.GetDirectoryName(FilePath)!);
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // The file may hold the new text without its name being on the disk for good: the next save writes again.
            _textOnDisk = null;
            Log.Error($"Cannot save {FilePath}. {exception.Message}");
            RemoveDraft();
            return false;
        }
    }

    /// <summary>Why the bytes may not be written, or null: a file that no start would read is worth less than its last.</summary>
    internal string? TooLarge(byte[] bytes) =>
        bytes.Length > _maxBytes
            ? $"its text takes {bytes.Length} bytes, over its limit of {_maxBytes}, and the file keeps its last."
            : null;

    internal bool Holds(string text) => WasWritten(text) && _files.Exists(FilePath);

    /// <summary>Whether the text is the last that this file took, as far as it knows without asking the disk.</summary>
    internal bool WasWritten(string text) => text == _textOnDisk;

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
            _files.Link(FilePath, BackupPath);
    }

    /// <summary>The draft has been made the file, or certainly will be before it is next read.</summary>
    internal void Written(string text) => (_textOnDisk, _damaged, _unavailable) = (text, false, false);

    /// <summary>A draft of a write that failed would hold its space on a full disk until the next write.</summary>
    internal void RemoveDraft()
    {
        try
        {
            _files.Delete(DraftPath);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // The next write makes it anew.
        }
    }

    /// <summary>Puts the version from before the last write back in place: its backup, or no file if it had none.</summary>
    internal void PutBack()
    {
        if (_files.Exists(BackupPath))
        {
            _files.Link(BackupPath, DraftPath);
            _files.Move(DraftPath, FilePath);
        }
        else if (_files.Exists(FilePath))
            SetAside();
    }

    /// <summary>A folder where the file, its draft or its backup belongs would stop every write.</summary>
    internal void SetAsideFolders()
    {
        foreach (var path in (string[])[FilePath, DraftPath, BackupPath])
            if (_files.IsFolder(path))
                SetAsideFolder(_files, path);
    }

    internal static void SetAsideFolder(IFileSystem files, string path)
    {
        try
        {
            AsideCopies.SetAside(files, path);
            Log.Warning($"{path} is a folder where a file belongs, and is set aside.");
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"{path} is a folder where a file belongs, and cannot be set aside. {exception.Message}");
        }
    }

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

    private void SetAside()
    {
        AsideCopies.SetAside(_files, FilePath);
        _damaged = false;
    }
}
