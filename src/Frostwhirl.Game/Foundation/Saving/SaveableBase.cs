using Newtonsoft.Json;

namespace Core.Data;

/// <summary>
/// A record with a save file of its own. Its values come from its constructor, then <see cref="InitDefaultData"/>,
/// then the file. Saved members are properties, written in the order they are declared.
/// </summary>
public abstract class SaveableBase
{
    /// <summary>Far beyond any real play, and far from overflowing when counted on or multiplied.</summary>
    private const int MaxCount = 1_000_000;

    /// <summary>
    /// Whether a level pays into it: coins, keys, items, gifts and quests. Such a record is saved with the level's
    /// advance, and not in the middle of a level.
    /// </summary>
    [JsonIgnore]
    public virtual bool IsPaidByLevels => false;

    /// <summary>Whether it also holds the player's settings, which are saved as they change, in a level or not.</summary>
    [JsonIgnore]
    public virtual bool HasSettings => false;

    /// <summary>Takes the settings of the record as it is now, into this copy of it as a level began.</summary>
    public virtual void TakeSettings(SaveableBase current) { }

    public virtual void InitDefaultData() { }

    /// <summary>Runs after a file was read, to bring values that no play could have produced back into range.</summary>
    public virtual void Repair() { }

    public string SerializeData() => SaveFormat.Write(this);

    protected static int InRange(int count, int min = 0) => Math.Clamp(count, min, MaxCount);
}
