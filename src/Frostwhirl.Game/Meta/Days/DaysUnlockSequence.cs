using Newtonsoft.Json;

namespace DaysSystem;

/// <summary>How many levels each day has. Past the list, every day is as long as the last. Days count from 0.</summary>
public sealed class DaysUnlockSequence
{
    [JsonProperty("value")]
    public IReadOnlyList<int> Value { get; init; } = [];

    /// <summary>The days that are listed, which are the ones that end in a gift.</summary>
    public int Count => Value.Count;

    public int GetValue(int index) => Value[Math.Min(index, Count - 1)];

    /// <summary>The day that a level belongs to, and the level's place in it.</summary>
    public (int Day, int Step) Locate(int level)
    {
        var day = 0;
        for (; day < Count - 1 && level >= Value[day]; day++)
            level -= Value[day];
        return (day + level / Value[day], level % Value[day]);
    }
}
