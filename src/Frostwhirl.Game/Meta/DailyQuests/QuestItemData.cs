using Core.Utilities;

namespace DailyQuests;

/// <summary>A quest as it is shown, and the request to claim it.</summary>
/// <param name="IsGettingReward">Its coins were claimed.</param>
public readonly record struct QuestItemData(
    int QuestId,
    string Description,
    int Reward,
    int Progress,
    int Target,
    bool IsGettingReward
)
{
    public bool IsFinished => Progress >= Target;
    public bool CanBeClaimed => IsFinished && !IsGettingReward;

    public static QuestItemData Of(TaskData task, QuestData quest)
    {
        var target = task.TargetOf(quest);
        var description = task.MetaData.Description.Translate(target);
        return new(task.Id, description, quest.Reward, quest.Progress, target, quest.GettingReward);
    }
}
