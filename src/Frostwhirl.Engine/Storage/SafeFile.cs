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
public sealed class SafeFile(string path)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly IFileSystem _files = IFileSystem.Current;
    private string? _textOnDisk;
    private byte[]? _damagedBytes;
    private bool _unavailable;

    private string BackupPath => path + ".bak";

    /// <param name="accept">Takes the text in, or changes nothing and throws <see cref="InvalidDataException"/>.</param>
    public SafeFileLoad Load(Action<string> accept)
    {
        (_textOnDisk, _damagedBytes, _unavailable) = (null, null, false);
        byte[]? bytes = null;
        try
        {
            bytes = _files.Read(path);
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
            Log.Warning($"{path} is damaged and is set aside; using {FallBack(accept)}. {exception.Message}");
            return SafeFileLoad.Damaged;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            _unavailable = true;
            Log.Error($"Cannot open {path}; using {FallBack(accept)}. {exception.Message}");
            return SafeFileLoad.Unavailable;
        }
    }

    /// <summary>Whether the file now holds the text. When it does not, the old file is whole.</summary>
    public bool Write(string text)
    {
        if (text == _textOnDisk && _files.Exists(path))
            return true;

        try
        {
            Replace(Utf8.GetBytes(text));
            _textOnDisk = text;
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"Cannot save {path}. {exception.Message}");
            return false;
        }
    }

    // An editor may have put a byte-order mark in front.
    private static string Decode(byte[] bytes) => Utf8.GetString(bytes).TrimStart('\uFEFF');

    private string FallBack(Action<string> accept)
    {
        try
        {
            if (_files.Read(BackupPath) is { } bytes)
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

    // The file itself is only ever touched by the last, indivisible step.
    private void Replace(byte[] bytes)
    {
        var exists = _files.Exists(path);
        if (_unavailable && exists)
            throw new IOException("It could not be read, and may hold progress that this run has not seen.");

        var draft = path + ".tmp";
        _files.CreateFolder(Path.GetDirectoryName(path)!);
        _files.Write(draft, bytes);
        if (_damagedBytes is not null)
            _files.Write(UnusedAsidePath(), _damagedBytes);
        else if (exists)
            _files.Copy(path, BackupPath);
        _files.Move(draft, path);
        (_damagedBytes, _unavailable) = (null, false);
    }

    private string UnusedAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(p => !_files.Exists(p));
}
