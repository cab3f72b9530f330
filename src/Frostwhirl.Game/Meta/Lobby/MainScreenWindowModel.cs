/*
 * Gathers what the lobby draws from the inventory, the profile, the quests and the day service.
 * Data takes a new snapshot at each call, so a change shows only when the lobby is drawn again.
 * The shop's dot has two causes: a new skin, which ApplyOpenShop clears, and an affordable cup,
 * which it does not.
 */
using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using DaysSystem;
using Integration.Remote;
using Shop.Data;
using UI.Windows.DailyQuest;

namespace UI.Windows.MainScreen;

/// <summary>What the lobby draws. A notification is the dot on a side button.</summary>
public sealed record MainWindowData
{
    public bool ShopNotification { get; init; }
    public bool QuestNotification { get; init; }
    public bool IngredientNotification { get; init; }
    public bool ShowQuestButton { get; init; }
    public int DayNumber { get; init; }
}

public sealed class MainScreenWindowModel(
    DataContainer dataContainer,
    GameRemoteConfig remoteConfig,
    BaseUserProfileModel profile,
    DaysUnlockService days,
    ShopDataProvider shop,
    DailyQuestWindowModel quests
)
{
    private readonly ShopInventory _inventory = dataContainer.GetData<ShopInventory>();

    /// <summary>Counted from 1.</summary>
    public int CurrentLevel => dataContainer.GetData<LevelData>().CurrentLevelForView;

    public MainWindowData Data() =>
        new()
        {
            ShopNotification = _inventory.NewSkinOpened || CanAffordNextCup(),
            QuestNotification = quests.HasNotification,
            ShowQuestButton = quests.QuestEnabled,
            IngredientNotification = _inventory.NewIngredientOpened,
            DayNumber = days.GetCurrentDayNumber(),
        };

    public void ApplyOpenShop() => _inventory.NewSkinOpened = false;

    private bool CanAffordNextCup()
    {
        var opened = shop.OpenedItemsCount(InventoryIds.Cups);
        // The number of opened cups also picks the next price: with 3 opened, CupPrice(3) is
        // compared with the coins. The count is checked first, so once as many cups are opened as
        // there are prices, no price is looked up and the answer is false.
        return opened < remoteConfig.CupPrices.Count
            && profile.GetCurrencyCount(Currencies.COINS) >= remoteConfig.CupPrice(opened);
    }
}
