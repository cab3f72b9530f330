using System.Globalization;

namespace Quests.Config;

public enum EventType
{
    /// <summary>The last stage of an achievement was claimed.</summary>
    CompleteAchievement = 0,
    TestType = 1,
    TestType1 = 2,
}

/// <summary>An achievement, or a daily task, which has only its first stage.</summary>
/// <param name="Id">Saved progress is kept under it.</param>
/// <param name="ConditionData">The target of each stage.</param>
/// <param name="RewardData">The reward of each stage.</param>
public sealed record TaskData(
    int Id,
    MetaData MetaData,
    TriggerData TriggerData,
    ConditionData[] ConditionData,
    RewardData[] RewardData
)
{
    public bool IsFinishedAt(int stage) => stage >= ConditionData.Length;

    /// <summary>Past the last stage it stays the last target.</summary>
    public int TargetAt(int stage) => ConditionData[Nearest(stage)].Value;

    public RewardData RewardAt(int stage) => RewardData[Nearest(stage)];

    public string DescriptionAt(int stage) =>
        string.Format(CultureInfo.InvariantCulture, MetaData.Description, TargetAt(stage));

    private int Nearest(int stage) => Math.Clamp(stage, 0, ConditionData.Length - 1);
}

/// <param name="Description">Has "{0}" for the target.</param>
public sealed record MetaData(string Name, string Description);

/// <param name="Rewrite">An event's value replaces the progress instead of adding to it.</param>
/// <param name="Parameters">Of the events that come with a parameter, only those with one of these count.</param>
public sealed record TriggerData(EventType EventType, bool Rewrite = false, IReadOnlyList<int>? Parameters = null);

public sealed record ConditionData(int Value);

/// <param name="Type">A wallet currency.</param>
public sealed record RewardData(string Type, int Amount);
