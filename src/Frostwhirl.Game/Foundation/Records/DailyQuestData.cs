/*
 * Saves the daily quests, split into active and finished ones, with the refresh time and the state
 * of the extra reward. InitDefaultData empties both sets of quests and resets the reward step, and
 * Repair puts saved counts and rewards back in range.
 */
using CorvaneCommon.Common.Types;
using DailyQuests;

namespace Core.Data;

public sealed class DailyQuestData : SaveableBase
{
    public override bool IsPaidByLevels => true;

    public bool GettingExtraReward { get; set; }
    public bool ClaimedExtraReward { get; set; }

    /// <summary>When the quests refresh next, in Unix seconds.</summary>
    public int RefreshTime { get; set; }

    /// <summary>By task id.</summary>
    public SerializableDictionary<int, QuestData> ActiveQuests { get; set; } = [];

    /// <summary>Finished quests, by task id.</summary>
    public SerializableDictionary<int, QuestData> ArchiveQuests { get; set; } = [];

    public int ExtraRewardStep { get; set; }
    public bool FirstQuestCompleted { get; set; }

    /// <summary>The quest window has not been opened yet.</summary>
    public bool FirstOpen { get; set; } = true;

    public ExtraRewardData ExtraRewardData { get; set; }

    public override void InitDefaultData()
    {
        (ActiveQuests, ArchiveQuests) = ([], []);
        ExtraRewardStep = 0;
        FirstQuestCompleted = false;
        FirstOpen = true;
        ExtraRewardData = default;
    }

    public override void Repair()
    {
        ExtraRewardStep = InRange(ExtraRewardStep);
        // ExtraRewardData is a value type, so the corrected copy has to be assigned back to the
        // property.
        ExtraRewardData = ExtraRewardData with { CoinsCount = InRange(ExtraRewardData.CoinsCount) };
        // Quests are objects and are changed in place, so neither dictionary is written to while
        // it is being enumerated.
        foreach (var quest in ActiveQuests.Values.Concat(ArchiveQuests.Values))
            (quest.Progress, quest.Reward) = (InRange(quest.Progress), InRange(quest.Reward));
    }

    public void ResetData() => InitDefaultData();
}
