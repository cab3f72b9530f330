using CorvaneCommon.Common.Types;

namespace DailyQuests;

/// <summary>Draws sets of quests.</summary>
public sealed class DailyTaskDataProvider(DailyQuestConfig config)
{
    /// <summary>
    /// Fresh quests by task id, from the easiest up, each of another category. A difficulty that no remaining category
    /// offers is left out.
    /// </summary>
    public SerializableDictionary<int, QuestData> GetTasks(int count)
    {
        var remaining = config
            .Categories.SelectMany(category => category.Items.Take(1), (_, item) => item.TaskData)
            .ToList();
        var quests = new SerializableDictionary<int, QuestData>();
        foreach (var difficulty in Enum.GetValues<CategoryDifficulty>().Take(count))
        {
            var candidates = remaining.FindAll(task => task.HasCondition(difficulty));
            if (candidates.Count == 0)
            {
                Log.Error($"No daily task is left for the difficulty {difficulty}.");
                continue;
            }

            var chosen = Chance.Pick(candidates);
            remaining.Remove(chosen);
            quests[chosen.Id] = new()
            {
                Difficulty = difficulty,
                Reward = chosen.GetConditionData(difficulty).Reward.GetRandomReward(),
            };
        }

        return quests;
    }
}
