namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Safe files in one folder that are written together: whenever the program is killed and whatever the disk refuses,
/// they read back all as they were before a write or all as it left them. Several files are written as drafts first,
/// then a journal names them, and that is the moment the write is made; only then are the drafts renamed into place. A
/// journal left behind is finished before the first file is read.
/// </summary>
public sealed class SafeFileGroup
{
    public const string JournalName = "commit.journal";

    private const string JournalEnd = "end";
    private const int MaxJournalBytes = 64 * 1024;

    private readonly IFileSystem _files = IFileSystem.Current;
    private readonly string _folder;

    // The files of the last write whose drafts are still to be renamed, or null until the journal has been read.
    private List<string>? _unfinished;

    public SafeFileGroup(string folder)
    {
        _folder = folder;

        // A journal that cannot be read now is dropped later, unfinished, as the files are read without it.
        if (!Finish())
            _unfinished ??= [];
    }

    private string JournalPath => Path.Combine(_folder, JournalName);

    public SafeFile Open(string name, int maxBytes) => new(Path.Combine(_folder, name), maxBytes, this);

    /// <summary>Writes each file whose text has changed, all or none of them. Failures go to the log.</summary>
    /// <returns>Whether every file now holds its text.</returns>
    public bool Write(IEnumerable<(SafeFile File, string Text)> texts)
    {
        if (!Finish())
            return false;

        var changed = texts.Where(text => !text.File.Holds(text.Text)).ToList();
        var refused = changed.Where(text => !text.File.MayWrite).ToList();
        foreach (var (file, _) in refused)
            Log.Error($"Cannot save {file.FilePath}. {SafeFile.MayHoldNewerProgress}");
        changed = [.. changed.Except(refused)];

        return (changed.Count > 1 ? WriteTogether(changed) : changed.All(text => text.File.Write(text.Text)))
            && refused.Count == 0;
    }

    internal bool IsInDraft(SafeFile file) =>
        _unfinished?.Contains(Path.GetFileName(file.FilePath)) == true && _files.Exists(file.DraftPath);

    private bool WriteTogether(List<(SafeFile File, string Text)> changed)
    {
        var names = changed.Select(text => Path.GetFileName(text.File.FilePath)).ToList();
        try
        {
            foreach (var (file, text) in changed)
                file.Prepare(SafeFile.Utf8.GetBytes(text));
            _files.SyncFolder(_folder);
            _files.Write(JournalPath, SafeFile.Utf8.GetBytes(string.Join('\n', [.. names, JournalEnd])));
            _files.SyncFolder(_folder);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"Cannot save {string.Join(", ", names)} in {_folder}. {exception.Message}");
            return false;
        }

        foreach (var (file, text) in changed)
            file.Written(text);
        _unfinished = names;
        Finish();
        return true;
    }

    /// <summary>Renames the drafts of a journal into place, or drops a journal that was never finished.</summary>
    /// <returns>Whether no journal is left.</returns>
    private bool Finish()
    {
        try
        {
            _unfinished ??= ReadJournal();
            while (_unfinished.Count > 0)
            {
                var path = Path.Combine(_folder, _unfinished[0]);
                var draft = SafeFile.DraftOf(path);
                if (_files.Exists(draft))
                    _files.Move(draft, path);
                _unfinished.RemoveAt(0);
            }

            // The renames must last before the journal goes, and the journal must be gone before new drafts come.
            if (_files.Exists(JournalPath))
            {
                _files.SyncFolder(_folder);
                _files.Delete(JournalPath);
                _files.SyncFolder(_folder);
            }
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"Cannot save in {_folder}: the last save is not finished. {exception.Message}");
            return false;
        }
    }

    // Only files beside the journal, as it would have written them.
    private List<string> ReadJournal()
    {
        if (!_files.Exists(JournalPath))
            return [];

        byte[]? bytes;
        try
        {
            bytes = _files.Read(JournalPath, MaxJournalBytes);
        }
        catch (InvalidDataException)
        {
            bytes = null;
        }
        var lines = bytes is null ? [] : SafeFile.Utf8.GetString(bytes).Split('\n');
        var whole =
            lines.Length > 1
            && lines[^1] == JournalEnd
            && lines[..^1]
                .All(name =>
                    name is not ("" or "." or "..")
                    && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
                    && name != JournalName
                );
        return whole ? [.. lines[..^1]] : [];
    }
}
