using Frostwhirl.Engine.Storage;

namespace Core.Data;

/// <summary>The registry of save records. They are changed in memory, and reach their files only when it saves.</summary>
public sealed class DataContainer
{
    public const string FileExtension = ".sav";

    private readonly OrderedDictionary<Type, (SaveableBase Record, SafeFile File)> _registered = [];

    public string SaveLocation { get; } = Path.Combine(World.Current.DataFolder, "Saves");

    public static string GetContainerName(SaveableBase record) => record.GetType().Name;

    public string GetContainerPath(SaveableBase record) =>
        Path.Combine(SaveLocation, GetContainerName(record) + FileExtension);

    /// <summary>Registers the record and loads it at once.</summary>
    public DataContainer RegisterSaveable<T>(T record)
        where T : SaveableBase
    {
        if (!_registered.TryAdd(typeof(T), (record, new SafeFile(GetContainerPath(record)))))
            throw new InvalidOperationException($"{typeof(T).FullName} already exist in container.");

        Load(typeof(T));
        return this;
    }

    public T GetData<T>()
        where T : SaveableBase => (T)Entry(typeof(T)).Record;

    /// <summary>Writes every record that has changed. One that cannot be written is logged and tried again next time.</summary>
    public void Save()
    {
        foreach (var (record, file) in _registered.Values)
            file.Write(record.SerializeData());
    }

    public void SaveContainer(SaveableBase record) => Entry(record.GetType()).File.Write(record.SerializeData());

    public void Load(Type type)
    {
        var (record, file) = Entry(type);
        record.InitDefaultData();
        var outcome = file.Load(text => SaveFormat.Fill(record, text));
        record.Repair();
        if (outcome is SafeFileLoad.Missing or SafeFileLoad.Damaged)
            file.Write(record.SerializeData());
    }

    public void LoadAll()
    {
        foreach (var type in _registered.Keys)
            Load(type);
    }

    private (SaveableBase Record, SafeFile File) Entry(Type type) =>
        _registered.TryGetValue(type, out var entry)
            ? entry
            : throw new KeyNotFoundException($"not found {type.FullName} in container");
}
