using CorvaneCommon.Common.Types;
using CorvaneCommon.Quest.Scripts.Data;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Providers;

/// <summary>Draws a set of daily tasks by weight. Those of the period before may come again.</summary>
public sealed class DailyTaskDataProvider(DailyQuestsConfig config)
{
    public SerializableDictionary<int, QuestData> GetTasks()
    {
        var quests = new SerializableDictionary<int, QuestData>();
        foreach (var category in config.Categories)
        {
            List<TaskData> chosen = [];
            while (chosen.Count < category.Size)
                chosen.Add(Draw(category.Items, chosen));
            foreach (var task in chosen)
                quests.Add(task.Id, new());
        }

        return quests;
    }

    /// <summary>A roll that falls on a chosen task goes to the next free one.</summary>
    private static TaskData Draw(List<CategoryItemData> items, List<TaskData> chosen)
    {
        var lastFree = items.FindLastIndex(item => !chosen.Contains(item.TaskData));
        if (lastFree < 0)
            throw new InvalidOperationException("Not enough tasks in the category");

        // A roll beyond the last free task would have to be made again, perhaps for ever, so the range ends there.
        var roll = Chance.Range(1f, items.Take(lastFree + 1).Sum(item => item.Weight));
        var runningSum = 0;
        foreach (var (weight, task) in items.Take(lastFree))
        {
            runningSum += weight;
            if (runningSum >= roll && !chosen.Contains(task))
                return task;
        }

        return items[lastFree].TaskData;
    }
}
