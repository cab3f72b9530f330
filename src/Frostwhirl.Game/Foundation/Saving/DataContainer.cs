using CorvaneCommon.Quest.Scripts.Data;
using CorvaneCommon.UserProfile;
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

    /// <summary>The records that the game and its modules keep, each in the file of its name: all that a save may name.</summary>
    private static readonly string[] Records =
    [
        nameof(AnalyticsData),
        nameof(UserGameData),
        nameof(ShopInventory),
        nameof(LevelData),
        nameof(DailyQuestData),
        nameof(RateUsData),
        nameof(UserInventory),
        nameof(UserData),
        nameof(AchievementsData),
    ];

    private readonly OrderedDictionary<Type, (SaveableBase Record, SafeFile File)> _registered = [];
    private readonly SafeFileGroup _files;

    /// <summary>A save that was cut short is finished, or undone, before any record loads.</summary>
    /// <exception cref="UnreadableSaveException">The saves cannot be read, and the game must not start on them.</exception>
    public DataContainer() =>
        _files = new SafeFileGroup(SaveLocation, Records.Select(record => record + FileExtension), MaxFileBytes);

    public string SaveLocation { get; } = SavesIn(World.Current.DataFolder);

    /// <summary>Why a game must not start on the data folder's saves, or null. It needs no world.</summary>
    public static string? Unusable(string dataFolder) =>
        SafeFileGroup.Unusable(SavesIn(dataFolder), Records.Select(record => record + FileExtension), MaxFileBytes);

    private static string SavesIn(string dataFolder) => Path.Combine(dataFolder, "Saves");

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
