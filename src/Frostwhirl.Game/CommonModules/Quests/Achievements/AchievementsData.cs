using Core.Data;
using CorvaneCommon.Common.Types;

namespace CorvaneCommon.Quest.Scripts.Data;

public sealed class AchievementsData : SaveableBase
{
    public override bool IsPaidByLevels => true;

    /// <summary>By task id, from the first event that counts for each.</summary>
    public SerializableDictionary<int, AchievementData> Achievements { get; set; } = [];

    public override void InitDefaultData() => Achievements = [];

    public override void Repair()
    {
        foreach (var achievement in Achievements.Values)
            (achievement.Value, achievement.Stage) = (InRange(achievement.Value), InRange(achievement.Stage));
    }
}

public sealed class AchievementData
{
    /// <summary>The progress towards the current stage's target.</summary>
    public int Value { get; set; }

    /// <summary>Only held by the file.</summary>
    public int OldValue { get; set; }

    /// <summary>From 0; the number of stages once all are claimed.</summary>
    public int Stage { get; set; }
}
