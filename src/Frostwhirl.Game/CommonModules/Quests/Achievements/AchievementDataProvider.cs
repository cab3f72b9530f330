/*
 * Looks up and adds achievement progress by task id. The dictionary is fetched from the data
 * container at each use, so no reference to it is kept here.
 */
using System.Diagnostics.CodeAnalysis;
using Core.Data;
using CorvaneCommon.Common.Types;
using CorvaneCommon.Quest.Scripts.Data;

namespace CorvaneCommon.Quest.Scripts.Providers;

public sealed class AchievementDataProvider(DataContainer dataContainer)
{
    private SerializableDictionary<int, AchievementData> Achievements =>
        dataContainer.GetData<AchievementsData>().Achievements;

    public bool TryGetAchievement(int achievementId, [NotNullWhen(true)] out AchievementData? achievement) =>
        Achievements.TryGetValue(achievementId, out achievement);

    /// <summary>
    /// A second add for the same id throws and leaves the stored progress as it was.
    /// </summary>
    public void AddAchievement(int achievementId, AchievementData data)
    {
        if (!Achievements.TryAdd(achievementId, data))
            throw new InvalidOperationException($"Achievement : {achievementId} already exist");
    }
}
