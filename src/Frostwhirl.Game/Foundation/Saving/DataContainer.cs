using Frostwhirl.Engine.Storage;

namespace Core.Data;

/// <summary>
/// The registry of save records. They are changed in memory, and reach their files only when it saves, all of them
/// together: after any kill or failure, the records read back all from the one save or all from the one before.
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

    // A save that was cut short is finished, or undone, before any record loads.
    public DataContainer() => _files = new SafeFileGroup(SaveLocation);

    public string SaveLocation { get; } = Path.Combine(World.Current.DataFolder, "Saves");

    public static string GetContainerName(SaveableBase record) => record.GetType().Name;

    public string GetContainerPath(SaveableBase record) =>
        Path.Combine(SaveLocation, GetContainerName(record) + FileExtension);

    /// <summary>Registers the record and loads it at once.</summary>
    public DataContainer RegisterSaveable<T>(T record)
        where T : SaveableBase
    {
        var file = _files.Open(GetContainerName(record) + FileExtension, MaxFileBytes);
        if (!_registered.TryAdd(typeof(T), (record, file)))
            throw new InvalidOperationException($"{typeof(T).FullName} already exist in container.");

        Load(typeof(T));
        return this;
    }

    public T GetData<T>()
        where T : SaveableBase => (T)Entry(typeof(T)).Record;

    /// <summary>Writes every record that has changed. What cannot be written is logged and tried next time.</summary>
    public void Save() => _files.Write(_registered.Values.Select(entry => (entry.File, entry.Record.SerializeData())));

    public void SaveContainer(SaveableBase record) => Write(Entry(record.GetType()));

    public void Load(Type type)
    {
        var (record, file) = Entry(type);
        record.InitDefaultData();
        var outcome = file.Load(text => SaveFormat.Fill(record, text));
        record.Repair();
        if (outcome is SafeFileLoad.Missing or SafeFileLoad.Damaged)
            Write((record, file));
    }

    public void LoadAll()
    {
        foreach (var type in _registered.Keys)
            Load(type);
    }

    private void Write((SaveableBase Record, SafeFile File) entry) =>
        _files.Write([(entry.File, entry.Record.SerializeData())]);

    private (SaveableBase Record, SafeFile File) Entry(Type type) =>
        _registered.TryGetValue(type, out var entry)
            ? entry
            : throw new KeyNotFoundException($"not found {type.FullName} in container");
}
