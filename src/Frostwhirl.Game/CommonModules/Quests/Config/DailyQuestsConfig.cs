using System.Diagnostics.CodeAnalysis;

namespace Quests.Config;

/// <param name="RefreshInterval">Seconds from one draw to the next.</param>
/// <param name="ExtraReward">For finishing a whole set. They are used in turn, so there is at least one.</param>
public sealed record DailyQuestsConfig(int RefreshInterval, CategoryData[] Categories, RewardData[] ExtraReward)
{
    public TaskData GetTaskById(int taskId) =>
        TasksWhere(task => task.Id == taskId).FirstOrDefault()
        ?? throw new KeyNotFoundException($"Not found data from daily task : {taskId}");

    public bool TryGetTasksByEventType([NotNullWhen(true)] out List<TaskData>? datas, EventType eventType)
    {
        datas = TasksWhere(task => task.TriggerData.EventType == eventType) is { Count: > 0 } found ? found : null;
        return datas is not null;
    }

    private List<TaskData> TasksWhere(Func<TaskData, bool> matches) =>
        [.. Categories.SelectMany(category => category.Items).Select(item => item.TaskData).Where(matches)];
}

/// <param name="Size">How many different tasks a draw takes from it.</param>
public sealed record CategoryData(int Size, List<CategoryItemData> Items);

public readonly record struct CategoryItemData(int Weight, TaskData TaskData);
