using System.Diagnostics.CodeAnalysis;
using Core.Data;
using Integration.Analytics;
using UI.Notifications;

namespace DailyQuests;

/// <summary>Counts events towards the active quests, and announces each that reaches its target.</summary>
public sealed class DailyQuestProgressCounter(
    DataContainer dataContainer,
    DailyQuestConfig config,
    ShowNotificationCommand toasts,
    GameAnalytics analytics
)
{
    private readonly DailyQuestData _saved = dataContainer.GetData<DailyQuestData>();
    private readonly LevelData _levels = dataContainer.GetData<LevelData>();

    public bool TryGetDailyQuest(int questId, [NotNullWhen(true)] out QuestData? quest) =>
        _saved.ActiveQuests.TryGetValue(questId, out quest);

    public void UpdateValue(TaskData task) => IncrementValue(task, 1);

    public void UpdateOnValue(TaskData task, int value) => IncrementValue(task, value);

    public void IncrementValue(TaskData task, int value)
    {
        if (_levels.CurrentLevel < config.LevelToEnable || !TryGetDailyQuest(task.Id, out var quest))
            return;

        var (before, target) = (quest.Progress, task.TargetOf(quest));
        quest.Progress = task.TriggerData.Rewrite ? value : before + value;
        if (before >= target || quest.Progress < target)
            return;

        quest.Progress = target;
        _saved.ExtraRewardStep = Math.Clamp(_saved.ExtraRewardStep + 1, 0, config.ExtraReward.QuestCompletedCount);
        // The toast's bar fills from where the quest stood, not from below it when the event was more than it lacked.
        toasts.ShowNotification(task, quest, target - before);
        analytics.DailyQuestCompleted($"Task {task.Id}");
    }
}
