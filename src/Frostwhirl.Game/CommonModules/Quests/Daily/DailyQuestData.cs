using Core.Data;
using CorvaneCommon.Common.Types;

namespace CorvaneCommon.Quest.Scripts.Data;

/// <summary>Its file has the same name as that of the game's own daily quests, so a host takes one of the two.</summary>
public sealed class DailyQuestData : SaveableBase
{
    public override bool IsPaidByLevels => true;

    /// <summary>This period's extra reward was claimed.</summary>
    public bool GettingExtraReward { get; set; }

    /// <summary>When the set is replaced, in Unix seconds of universal time.</summary>
    public int RefreshTime { get; set; }

    public SerializableDictionary<int, QuestData> ActiveQuests { get; set; } = [];

    /// <summary>The set of the period before.</summary>
    public SerializableDictionary<int, QuestData> ArchiveQuests { get; set; } = [];

    /// <summary>Which of the extra rewards is on offer.</summary>
    public int ExtraRewardStep { get; set; }

    public override void InitDefaultData() =>
        (GettingExtraReward, RefreshTime, ActiveQuests, ArchiveQuests, ExtraRewardStep) = (false, 0, [], [], 0);

    public override void Repair() => ExtraRewardStep = InRange(ExtraRewardStep);
}

public sealed class QuestData
{
    public int Progress { get; set; }

    /// <summary>Its reward was claimed.</summary>
    public bool GettingReward { get; set; }
}
