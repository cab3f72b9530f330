namespace DailyQuests;

/// <summary>Something that a quest can ask for, at one or more difficulties.</summary>
public sealed class TaskData
{
    /// <summary>Saved quests are kept under it, so it is unique and never changes.</summary>
    public int Id { get; init; }

    public required MetaData MetaData { get; init; }
    public required TriggerData TriggerData { get; init; }
    public required ConditionData[] ConditionData { get; init; }

    /// <summary>An empty condition when the task has none of that difficulty.</summary>
    public ConditionData GetConditionData(CategoryDifficulty difficulty) =>
        Array.Find(ConditionData, condition => condition.Difficulty == difficulty);

    public bool HasCondition(CategoryDifficulty difficulty) =>
        Array.Exists(ConditionData, condition => condition.Difficulty == difficulty);

    public int TargetOf(QuestData quest) => GetConditionData(quest.Difficulty).Value;
}

/// <param name="Description">A term, whose text has "{0}" for the target.</param>
public sealed record MetaData(string Description);

/// <param name="Rewrite">An event's amount replaces the progress instead of adding to it.</param>
public sealed record TriggerData(EventType EventType, bool Rewrite = false);

/// <param name="Value">The target.</param>
public readonly record struct ConditionData(CategoryDifficulty Difficulty, int Value, RewardData Reward);
