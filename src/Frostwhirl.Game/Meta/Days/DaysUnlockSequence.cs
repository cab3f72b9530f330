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

    /// <summary>The levels of all the days before this one.</summary>
    public int Sum(int toIndex) => Value.Take(toIndex).Sum() + Math.Max(0, toIndex - Count) * Value[^1];

    public int DayOf(int level)
    {
        var day = 0;
        for (; day < Count - 1 && level >= Value[day]; day++)
            level -= Value[day];
        return day + level / Value[day];
    }
}
