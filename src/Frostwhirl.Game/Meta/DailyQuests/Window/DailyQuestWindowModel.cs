using Core.Data;
using Core.Providers;
using DailyQuests;
using Frostwhirl.Engine.Injection;
using UI.Chests;

namespace UI.Windows.DailyQuest;

/// <summary>What the quest window draws.</summary>
public sealed record DailyQuestWindowData
{
    /// <summary>In Unix seconds.</summary>
    public int RefreshTime { get; init; }

    public required List<QuestItemData> QuestItems { get; init; }

    /// <summary>The steps towards the extra reward.</summary>
    public int CompletedQuests { get; init; }

    public bool HasExtraReward { get; init; }
    public bool ClaimedExtraReward { get; init; }

    /// <summary>The dot on the lobby's button.</summary>
    public bool HasNotification { get; init; }

    /// <summary>The extra reward that was claimed last.</summary>
    public required ChestWindowData ExtraRewardData { get; init; }
}

public sealed class DailyQuestWindowModel(
    DailyQuestConfig config,
    DataContainer dataContainer,
    ShopDataProvider shop,
    DailyQuestDataProvider quests
) : IStartingService, IDisposable
{
    private readonly DailyQuestData _saved = quests.DailyQuestData;
    private bool _hasUnseenQuests;

    public event Action? OnQuestDataUpdated;

    /// <summary>When the quests refresh next, in Unix seconds.</summary>
    public int RefreshInterval => _saved.RefreshTime;

    public bool HasNotification => GetData().HasNotification;
    public bool QuestEnabled => dataContainer.GetData<LevelData>().CurrentLevel >= config.LevelToEnable;

    public bool CanClaimExtraReward => HasExtraReward && !_saved.ClaimedExtraReward;

    private bool HasExtraReward => _saved.ExtraRewardStep == config.ExtraReward.QuestCompletedCount;

    public void Initialize() => quests.OnRefreshQuests += RefreshQuests;

    public void Dispose() => quests.OnRefreshQuests -= RefreshQuests;

    /// <summary>First replaces a set whose quests are all claimed.</summary>
    public DailyQuestWindowData GetData()
    {
        quests.TryRefreshQuests();
        var rows = _saved
            .ActiveQuests.Select(quest => QuestItemData.Of(config.GetTaskById(quest.Key), quest.Value))
            .ToList();
        _saved.FirstQuestCompleted |= _saved.FirstOpen && rows.Exists(row => row.IsGettingReward);
        _saved.GettingExtraReward = HasExtraReward;
        var (type, coins, itemId) = _saved.ExtraRewardData;
        return new()
        {
            RefreshTime = _saved.RefreshTime,
            QuestItems = rows,
            CompletedQuests = _saved.ExtraRewardStep,
            HasExtraReward = HasExtraReward,
            ClaimedExtraReward = _saved.ClaimedExtraReward,
            // A gift already claimed today stays shut until the refresh, so it promises nothing.
            HasNotification = CanClaimExtraReward || _hasUnseenQuests || rows.Exists(row => row.CanBeClaimed),
            ExtraRewardData = new(type, coins, itemId, itemId is null ? null : shop.GetShopItemIcon(itemId)),
        };
    }

    /// <inheritdoc cref="DailyQuestDataProvider.ClaimReward"/>
    public bool ApplyReward(QuestItemData quest) => quests.ClaimReward(quest);

    public bool HasLockedGift() => shop.HasClosedItems(config.ExtraReward.InventoryId);

    /// <summary>Draws the extra reward and marks it as claimed. The caller must grant it there and then.</summary>
    public ChestWindowData GenerateExtraReward()
    {
        var reward = HasLockedGift()
            ? ChestWindowData.Of(shop.GetRandomClosedItem(config.ExtraReward.InventoryId)!)
            : ChestWindowData.Of(config.ExtraReward.CoinsReward.GetRandomReward());
        _saved.ExtraRewardData = new(reward.RewardType, reward.CoinsCount, reward.ItemID);
        (_saved.GettingExtraReward, _saved.ClaimedExtraReward, _saved.ExtraRewardStep) = (false, true, 0);
        return reward;
    }

    /// <summary>Saves.</summary>
    public void ApplyItemReward(string itemId) => shop.OpenAndEquipItem(config.ExtraReward.InventoryId, itemId);

    public void CloseWindow() => _hasUnseenQuests = false;

    /// <summary>Whether a quest has been claimed by the first time that this is asked; false ever after.</summary>
    public bool FirstQuestCompleted()
    {
        var isFirst = _saved.FirstQuestCompleted && _saved.FirstOpen;
        _saved.FirstOpen = false;
        return isFirst;
    }

    private void RefreshQuests()
    {
        _hasUnseenQuests = true;
        OnQuestDataUpdated?.Invoke();
    }
}
