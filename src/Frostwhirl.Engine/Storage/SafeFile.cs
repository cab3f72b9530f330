using System.Text;

namespace Frostwhirl.Engine.Storage;

public enum SafeFileLoad
{
    Loaded,

    /// <summary>There is no file yet.</summary>
    Missing,

    /// <summary>The backup was loaded if it is sound. The next write sets the damaged file aside.</summary>
    Damaged,

    /// <summary>The backup was loaded if it is sound. The file may hold newer data, so it will not be written over.</summary>
    Unavailable,
}

/// <summary>
/// A text file that always reads back wholly old or wholly new, whenever the program is killed and whatever the disk
/// refuses. Its previous version is kept as a backup. Failures go to the log; nothing here throws them.
/// </summary>
public sealed class SafeFile
{
    internal const string MayHoldNewerProgress =
        "It could not be read, and may hold progress that this run has not seen.";

    internal static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly IFileSystem _files = IFileSystem.Current;
    private readonly SafeFileGroup? _group;
    private string? _textOnDisk;
    private byte[]? _damagedBytes;
    private bool _unavailable;

    public SafeFile(string path)
        : this(path, null) { }

    internal SafeFile(string path, SafeFileGroup? group) => (FilePath, _group) = (path, group);

    public string FilePath { get; }

    internal string DraftPath => DraftOf(FilePath);

    /// <summary>Whether a write may go ahead, which it may not over a file that could not be read.</summary>
    internal bool MayWrite => !_unavailable || !_files.Exists(FilePath);

    private string BackupPath => FilePath + ".bak";

    /// <param name="accept">Takes the text in, or changes nothing and throws <see cref="InvalidDataException"/>.</param>
    public SafeFileLoad Load(Action<string> accept)
    {
        (_textOnDisk, _damagedBytes, _unavailable) = (null, null, false);
        byte[]? bytes = null;
        try
        {
            // A write that was made for good but not finished left the file's new text in its draft.
            bytes = _files.Read(_group?.IsInDraft(this) == true ? DraftPath : FilePath, int.MaxValue);
            if (bytes is null)
                return SafeFileLoad.Missing;

            var text = Decode(bytes);
            accept(text);
            _textOnDisk = text;
            return SafeFileLoad.Loaded;
        }
        catch (InvalidDataException exception)
        {
            _damagedBytes = bytes;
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

    /// <summary>Whether the file now holds the text. When it does not, the old file is whole.</summary>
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
    /// itself is only ever touched by that last, indivisible step.
    /// </summary>
    internal void Prepare(byte[] bytes)
    {
        if (!MayWrite)
            throw new IOException(MayHoldNewerProgress);

        var exists = _files.Exists(FilePath);
        _files.CreateFolder(Path.GetDirectoryName(FilePath)!);
        _files.Write(DraftPath, bytes);
        if (_damagedBytes is not null)
            _files.Write(UnusedAsidePath(), _damagedBytes);
        else if (exists)
            _files.Copy(FilePath, BackupPath);
    }

    /// <summary>The draft has been made the file, or certainly will be before it is next read.</summary>
    internal void Written(string text) => (_textOnDisk, _damagedBytes, _unavailable) = (text, null, false);

    // An editor may have put a byte-order mark in front.
    private static string Decode(byte[] bytes) => Utf8.GetString(bytes).TrimStart('\uFEFF');

    private string FallBack(Action<string> accept)
    {
        try
        {
            if (_files.Read(BackupPath, int.MaxValue) is { } bytes)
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

    private string UnusedAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{FilePath}.damaged{number}").First(p => !_files.Exists(p));
}
