using Frostwhirl.Engine.Storage;

namespace Core.Data;

/// <summary>
/// The registry of save records. They are changed in memory, and reach their files only when it saves, all of them
/// together: after any kill or failure, the records read back all from the one save or all from the one before. A save
/// is made on the step and committed by the <see cref="SaveWriter"/>. While a level is played, and until it is passed,
/// the records that a level pays into are saved as they stood when it began, so a level and all that it pays are
/// one save.
/// </summary>
public sealed class DataContainer
{
    public const string FileExtension = ".sav";

    /// <summary>
    /// Larger files count as damaged. The record of levels is the one that grows, by about 235 bytes a level played:
    /// 47 KB after 200 levels, so this is room for some 70,000 levels, far beyond what anyone plays.
    /// </summary>
    public const int MaxFileBytes = 16 << 20;

    private readonly OrderedDictionary<Type, (SaveableBase Record, SafeFile File)> _registered = [];
    private readonly SafeFileGroup _files;
    private readonly SaveWriter _writer = SaveWriter.Current;

    // The texts of the records that a level pays into, as the level that is being played began.
    private Dictionary<Type, string>? _levelStart;

    /// <summary>A save that was cut short is finished, or undone, before any record loads.</summary>
    /// <exception cref="UnreadableSaveException">The saves cannot be read, and the game must not start on them.</exception>
    public DataContainer() => _files = new SafeFileGroup(SaveLocation, IsRecordFile, MaxFileBytes);

    public string SaveLocation { get; } = SavesIn(World.Current.DataFolder);

    /// <summary>Why a game must not start on the data folder's saves, or null. It needs no world.</summary>
    public static string? Unusable(string dataFolder) =>
        SafeFileGroup.Unusable(SavesIn(dataFolder), IsRecordFile, MaxFileBytes);

    private static string SavesIn(string dataFolder) => Path.Combine(dataFolder, "Saves");

    /// <summary>
    /// Whether a file of the folder of saves is a record's, named after its type: so a save may name any record that
    /// the game or a module registers, and nothing outside the folder.
    /// </summary>
    private static bool IsRecordFile(string name) =>
        name.EndsWith(FileExtension, StringComparison.Ordinal)
        && name[..^FileExtension.Length] is { Length: > 0 } type
        && (char.IsAsciiLetter(type[0]) || type[0] == '_')
        && type.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');

    public static string GetContainerName(SaveableBase record) => record.GetType().Name;

    public string GetContainerPath(SaveableBase record) =>
        Path.Combine(SaveLocation, GetContainerName(record) + FileExtension);

    /// <summary>Registers the record and loads it at once.</summary>
    /// <exception cref="UnreadableSaveException">Its file is there but cannot be read.</exception>
    public DataContainer RegisterSaveable<T>(T record)
        where T : SaveableBase
    {
        var file = _files.Open(GetContainerName(record) + FileExtension);
        if (!_registered.TryAdd(typeof(T), (record, file)))
            throw new InvalidOperationException($"{typeof(T).FullName} already exist in container.");

        Load(typeof(T));
        return this;
    }

    public T GetData<T>()
        where T : SaveableBase => (T)Entry(typeof(T)).Record;

    /// <summary>Whether a level has begun and is not yet passed.</summary>
    public bool IsLevelOpen => _levelStart is not null;

    /// <summary>Writes every record that has changed. What cannot be written is logged and tried next time.</summary>
    public void Save() => _writer.Write(_files, _registered.Select(entry => Text(entry.Key, entry.Value)));

    public void SaveContainer(SaveableBase record) =>
        _writer.Write(_files, [Text(record.GetType(), Entry(record.GetType()))]);

    /// <summary>
    /// From now until <see cref="PassLevel"/>, saves keep the records that a level pays into as they are now. A quit
    /// in the middle of the level then plays it again from its start, with nothing of it kept.
    /// </summary>
    public void OpenLevel() =>
        _levelStart ??= _registered
            .Where(entry => entry.Value.Record.IsPaidByLevels)
            .ToDictionary(entry => entry.Key, entry => entry.Value.Record.SerializeData());

    /// <summary>Saves the level's advance together with all that it paid.</summary>
    public void PassLevel()
    {
        CloseLevel();
        Save();
    }

    /// <summary>From now on, saves take every record as it is, as between levels.</summary>
    public void CloseLevel() => _levelStart = null;

    public void Load(Type type)
    {
        // A load replaces what a waiting save would write.
        _writer.Finish();
        var (record, file) = Entry(type);
        record.InitDefaultData();
        var outcome = file.Load(text => SaveFormat.Fill(record, text));
        record.Repair();
        if (outcome is SafeFileLoad.Missing or SafeFileLoad.Damaged)
            Write((record, file));
    }

    private void Write((SaveableBase Record, SafeFile File) entry) =>
        _writer.Write(_files, [(entry.File, entry.Record.SerializeData())]);

    private (SafeFile File, string Text) Text(Type type, (SaveableBase Record, SafeFile File) entry) =>
        (
            entry.File,
            _levelStart?.GetValueOrDefault(type) is { } atStart
                ? WithSettings(atStart, entry.Record)
                : entry.Record.SerializeData()
        );

    private static string WithSettings(string atStart, SaveableBase record)
    {
        if (!record.HasSettings)
            return atStart;

        var copy = (SaveableBase)Activator.CreateInstance(record.GetType())!;
        copy.InitDefaultData();
        SaveFormat.Fill(copy, atStart);
        copy.TakeSettings(record);
        return copy.SerializeData();
    }

    private (SaveableBase Record, SafeFile File) Entry(Type type) =>
        _registered.TryGetValue(type, out var entry)
            ? entry
            : throw new KeyNotFoundException($"not found {type.FullName} in container");
}
