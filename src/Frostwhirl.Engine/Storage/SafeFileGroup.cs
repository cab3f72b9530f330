namespace Frostwhirl.Engine.Storage;

/// <summary>
/// Safe files in one folder that are written together: whenever the program is killed and whatever the disk refuses,
/// they read back all as they were before a write or all as it left them. Several files are written as drafts first,
/// then a journal names them with the length and checksum of each, and that is the moment the write is made; only then
/// are the drafts renamed into place. A start finishes the write of a journal whose files all hold its bytes, and
/// otherwise undoes it, before the first file is read.
/// </summary>
public sealed class SafeFileGroup
{
    public const string JournalName = "commit.journal";

    private const int MaxJournalBytes = 64 * 1024;

    private readonly IFileSystem _files = IFileSystem.Current;
    private readonly string _folder;
    private readonly Predicate<string> _isMember;
    private readonly int _maxBytes;
    private readonly Dictionary<string, SafeFile> _members = [];

    // What the last write, or the undoing of it, has still to put in place: each file, and where its version is.
    private readonly List<(SafeFile File, string From)> _unfinished = [];
    private bool _refused;

    /// <param name="isMember">
    /// Whether a name is that of a file of the group, and so one that a journal may name: a plain name in the folder.
    /// </param>
    /// <exception cref="UnreadableSaveException">The folder is a file, or what a write left cannot be read.</exception>
    public SafeFileGroup(string folder, Predicate<string> isMember, int maxBytes)
    {
        (_folder, _isMember, _maxBytes) = (folder, isMember, maxBytes);
        if (_files.Exists(folder))
            throw new UnreadableSaveException(FolderIsAFile(folder));

        if (_files.IsFolder(JournalPath))
            SafeFile.SetAsideFolder(_files, JournalPath);
        Recover();
        Finish();
    }

    private string JournalPath => Path.Combine(_folder, JournalName);

    /// <summary>A file of the group, whose last write a start has finished or undone already.</summary>
    public SafeFile Open(string name) =>
        _isMember(name)
            ? Member(name)
            : throw new ArgumentException($"{name} is not one of the files of {_folder}.", nameof(name));

    /// <summary>
    /// Writes each file whose text has changed, all or none of them. Failures go to the log. A group whose start was
    /// refused writes nothing.
    /// </summary>
    /// <returns>Whether every file now holds its text.</returns>
    public bool Write(IEnumerable<(SafeFile File, string Text)> texts)
    {
        if (_refused || !Finish())
            return false;

        var changed = texts.Where(text => !text.File.Holds(text.Text)).ToList();
        return changed.Count > 1 ? WriteTogether(changed) : changed.All(text => text.File.WriteAlone(text.Text));
    }

    /// <summary>Where the file's version is to be read from while a write is not yet finished or undone.</summary>
    internal string? SourceOf(SafeFile file)
    {
        var from = _unfinished.Find(entry => entry.File == file).From;
        // A draft that is gone has been put in place; a backup that is gone stands for no file at all.
        return from is not null && (from == file.BackupPath || _files.Exists(from)) ? from : null;
    }

    /// <summary>
    /// Why a start on the folder must be refused, or null: it is a file, or a file of the group, or a journal, is there
    /// but cannot be read. For before a world is made, on the real disk.
    /// </summary>
    public static string? Unusable(string folder, Predicate<string> isMember, int maxBytes)
    {
        var files = DiskFileSystem.Instance;
        if (files.Exists(folder))
            return FolderIsAFile(folder);
        if (!files.IsFolder(folder))
            return null;
        var path = folder;
        try
        {
            foreach (var name in Directory.EnumerateFiles(folder).Select(Path.GetFileName))
            {
                if (!isMember(name!) && name != JournalName)
                    continue;
                path = Path.Combine(folder, name!);
                try
                {
                    files.Read(path, maxBytes);
                }
                catch (InvalidDataException)
                {
                    // It reads, and counts as damaged.
                }
            }
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            return CannotRead(path, exception);
        }
        return null;
    }

    /// <summary>Nothing more is written in a group with a file that could not be read: the start is refused.</summary>
    internal UnreadableSaveException Unreadable(string path, Exception cause)
    {
        _refused = true;
        return new(CannotRead(path, cause), cause);
    }

    private static string FolderIsAFile(string folder) => $"its folder of saves \"{folder}\" is a file.";

    private static string CannotRead(string path, Exception cause) =>
        $"its save \"{path}\" cannot be read. {cause.Message}";

    private bool WriteTogether(List<(SafeFile File, string Text)> changed)
    {
        var names = string.Join(", ", changed.Select(text => Path.GetFileName(text.File.FilePath)));
        var drafts = changed.Select(text => (text.File, Bytes: SafeFile.Utf8.GetBytes(text.Text))).ToList();
        foreach (var (file, bytes) in drafts)
        {
            if (file.TooLarge(bytes) is { } refusal)
            {
                Log.Error($"Cannot save {names} in {_folder}: {Path.GetFileName(file.FilePath)} {refusal}");
                return false;
            }
        }
        try
        {
            foreach (var (file, bytes) in drafts)
                file.Prepare(bytes);
            var journal = CommitJournal.Of(
                drafts.Select(draft => (Path.GetFileName(draft.File.FilePath), draft.Bytes))
            );
            _files.Write(JournalPath, journal.ToBytes());
            _files.SyncFolder(_folder);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Error($"Cannot save {names} in {_folder}. {exception.Message}");
            Withdraw();
            foreach (var (file, _) in drafts)
                file.RemoveDraft();
            return false;
        }

        foreach (var (file, text) in changed)
            file.Written(text);
        _unfinished.AddRange(drafts.Select(draft => (draft.File, draft.File.DraftPath)));
        Finish();
        return true;
    }

    // A journal whose flush failed may still be whole, and a start would then finish the write that was said to fail.
    private void Withdraw()
    {
        try
        {
            if (_files.Exists(JournalPath))
                _files.Delete(JournalPath);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            // The next write removes it before it begins.
        }
    }

    /// <summary>Decides what a journal left behind stands for, before any file of the group is read.</summary>
    private void Recover()
    {
        if (!_files.Exists(JournalPath))
            return;

        var journal = ReadJournal(out var problem);
        if (journal is null)
        {
            Log.Warning($"{JournalPath} is dropped, and the save that it began is lost: {problem}.");
            return;
        }

        var files = journal.Entries.Select(entry => (Entry: entry, File: Member(entry.Name))).ToList();
        var inPlace = files.ConvertAll(file => file.Entry.Matches(ReadIfSound(file.File.FilePath, file.File)));
        var isWhole = files
            .Where((_, i) => !inPlace[i])
            .All(file => file.Entry.Matches(ReadIfSound(file.File.DraftPath, file.File)));
        if (isWhole)
        {
            _unfinished.AddRange(files.Where((_, i) => !inPlace[i]).Select(file => (file.File, file.File.DraftPath)));
            Log.Info($"The last save in {_folder} was cut short, and is finished.");
        }
        else
        {
            _unfinished.AddRange(files.Where((_, i) => inPlace[i]).Select(file => (file.File, file.File.BackupPath)));
            Log.Warning($"The last save in {_folder} was cut short before all its files were written, and is undone.");
        }
    }

    /// <summary>Puts the last write's files in place and removes its journal.</summary>
    /// <returns>Whether no journal is left.</returns>
    private bool Finish()
    {
        try
        {
            while (_unfinished.Count > 0)
            {
                var (file, from) = _unfinished[0];
                if (from == file.BackupPath)
                    file.PutBack();
                else if (_files.Exists(from))
                    _files.Move(from, file.FilePath);
                _unfinished.RemoveAt(0);
            }

            // The files must be in place for good before the journal that would put them there goes.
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

    // A folder where the file, its draft or its backup belongs would stop every write.
    private SafeFile Member(string name)
    {
        if (_members.GetValueOrDefault(name) is { } file)
            return file;
        _members[name] = file = new SafeFile(Path.Combine(_folder, name), _maxBytes, this);
        file.SetAsideFolders();
        return file;
    }

    private CommitJournal? ReadJournal(out string problem)
    {
        try
        {
            var bytes = _files.Read(JournalPath, MaxJournalBytes);
            if (bytes is not null)
                return CommitJournal.Parse(bytes, _isMember, out problem);
            problem = "it is gone";
        }
        catch (InvalidDataException exception)
        {
            problem =
                exception.InnerException is NotRegularFileException
                    ? "it is not a regular file"
                    : $"it is over {MaxJournalBytes} bytes";
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            throw Unreadable(JournalPath, exception);
        }
        return null;
    }

    // A file too large to read holds no bytes that a journal would expect.
    private byte[]? ReadIfSound(string path, SafeFile file)
    {
        try
        {
            return _files.Read(path, file.MaxBytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            throw Unreadable(path, exception);
        }
    }
}
