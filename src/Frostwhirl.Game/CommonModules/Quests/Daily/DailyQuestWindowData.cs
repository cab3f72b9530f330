/*
 * Carries what the daily window draws. Progress is copied in as plain numbers, so what is gained
 * later shows only once another snapshot is built.
 */
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Data;

public readonly record struct DailyQuestWindowData(
    int RefreshTime,
    RewardData ExtraReward,
    List<QuestItemData> QuestItems,
    bool GettingExtraReward
)
{
    /// <summary>Claimed or not.</summary>
    public int CompletedQuests => QuestItems.Count(item => item.Progress >= item.Target);
}

public readonly record struct QuestItemData(
    string Name,
    string Description,
    RewardData Reward,
    int Progress,
    int Target,
    bool IsGettingReward,
    int QuestId
);
