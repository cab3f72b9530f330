using System.Diagnostics.CodeAnalysis;
using CorvaneCommon.Quest.Scripts.Data;
using Quests.Config;
using DataContainer = Core.Data.DataContainer;

namespace CorvaneCommon.Quest.Scripts.Providers;

public sealed class DailyQuestsDataProvider(DataContainer dataContainer, DailyQuestsConfig config)
{
    public DailyQuestData Data => dataContainer.GetData<DailyQuestData>();

    /// <summary>The saved step may come from a longer list than today's.</summary>
    public RewardData ExtraReward => config.ExtraReward[Data.ExtraRewardStep % config.ExtraReward.Length];

    public bool TryGetDailyQuest(int questId, [NotNullWhen(true)] out QuestData? questData) =>
        Data.ActiveQuests.TryGetValue(questId, out questData);

    /// <summary>Marks an active task as claimed, once. Whether it is finished is for the caller to check.</summary>
    public bool TryGetReward(int questId)
    {
        if (!TryGetDailyQuest(questId, out var quest) || quest.GettingReward)
            return false;

        quest.GettingReward = true;
        return true;
    }

    /// <summary>Marks the extra reward as claimed, once in a period, and moves on to the next.</summary>
    public bool TryGetExtraReward()
    {
        if (Data.GettingExtraReward)
            return false;

        Data.GettingExtraReward = true;
        Data.ExtraRewardStep = (Data.ExtraRewardStep + 1) % config.ExtraReward.Length;
        return true;
    }
}
