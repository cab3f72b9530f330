using System.Diagnostics.CodeAnalysis;

namespace DailyQuests;

public sealed class DailyQuestConfig
{
    public const string ResourcePath = "DailyQuestConfig/DailyQuests";

    public required CategoryData[] Categories { get; init; }
    public required ExtraReward ExtraReward { get; init; }

    /// <summary>The first level, counted from 0, at which quests count and the lobby offers them.</summary>
    public int LevelToEnable { get; init; }

    private IEnumerable<TaskData> Tasks =>
        Categories.SelectMany(category => category.Items, (_, item) => item.TaskData);

    public TaskData? FindTask(int taskId) => Tasks.FirstOrDefault(task => task.Id == taskId);

    public TaskData GetTaskById(int taskId) =>
        FindTask(taskId) ?? throw new KeyNotFoundException($"Not found data from daily task : {taskId}");

    public bool TryGetTasksByEventType([NotNullWhen(true)] out List<TaskData>? tasks, EventType eventType)
    {
        var listening = Tasks.Where(task => task.TriggerData.EventType == eventType).ToList();
        tasks = listening.Count > 0 ? listening : null;
        return tasks is not null;
    }
}

/// <summary>A set holds one quest of a category at most, and that is always its first item.</summary>
public sealed record CategoryData(List<CategoryItemData> Items);

public readonly record struct CategoryItemData(TaskData TaskData);

/// <summary>The prize for finishing several quests between two timed refreshes.</summary>
/// <param name="InventoryId">One of its closed items is the prize.</param>
/// <param name="CoinsReward">Paid instead once that inventory has none.</param>
public sealed record ExtraReward(int QuestCompletedCount, string InventoryId, RewardData CoinsReward);

/// <summary>A range of coins, without its upper end.</summary>
public sealed record RewardData(int AmountFrom, int AmountTo)
{
    public int GetRandomReward() => Chance.Range(AmountFrom, AmountTo);
}
