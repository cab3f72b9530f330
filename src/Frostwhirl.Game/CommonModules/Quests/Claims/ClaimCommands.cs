using CorvaneCommon.Quest.Scripts.Currency;
using CorvaneCommon.Quest.Scripts.Providers;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Commads;

/// <summary>
/// Pays a task's reward. Whether the target was reached is for the caller to check. A reward that cannot be paid
/// throws before anything is marked as claimed.
/// </summary>
public interface IClaimCommand
{
    void Execute(TaskData data);
}

public interface IClaimExtraRewardCommand
{
    void Execute(RewardData rewardData);
}

/// <summary>Pays the current stage, and starts the next from nothing.</summary>
public sealed class ClaimAchievementRewardCommand(AchievementDataProvider achievements, CurrencyContentMapper currency)
    : IClaimCommand
{
    public void Execute(TaskData data)
    {
        if (!achievements.TryGetAchievement(data.Id, out var saved))
            throw new KeyNotFoundException($"Not found saved data from achievement {data.Id}");

        currency.ApplyContent(data.RewardData[saved.Stage]);
        saved.Value = 0;
        saved.Stage++;
    }
}

public sealed class ClaimDailyQuestRewardCommand(DailyQuestsDataProvider quests, CurrencyContentMapper currency)
    : IClaimCommand
{
    public void Execute(TaskData data) => currency.ApplyIf(data.RewardAt(0), () => quests.TryGetReward(data.Id));
}

public sealed class ClaimExtraRewardCommand(DailyQuestsDataProvider quests, CurrencyContentMapper currency)
    : IClaimExtraRewardCommand
{
    public void Execute(RewardData rewardData) => currency.ApplyIf(rewardData, quests.TryGetExtraReward);
}
