using UI.Chests;

namespace DailyQuests;

/// <summary>The prize on offer for finishing several quests.</summary>
public readonly record struct ExtraRewardData(ChestRewardType RewardType, int CoinsCount, string? ItemID);
