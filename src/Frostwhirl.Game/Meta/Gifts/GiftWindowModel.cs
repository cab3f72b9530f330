using Core.Data;
using Core.Providers;
using Shop.Data;

namespace UI.Windows.Gift;

/// <param name="CurrentLevel">The level just played, counted from 1.</param>
/// <param name="SkinName">The item id of the spatula being earned.</param>
public sealed record GiftWindowData(
    int CurrentLevel,
    string SkinName,
    float PreviousUnlockProgress,
    float CurrentUnlockProgress,
    bool IsUnlocked,
    ShopIcon Icons
);

/// <summary>One locked spatula at a time is the gift, and every level brings it a random step nearer.</summary>
public sealed class GiftWindowModel(DataContainer dataContainer, UnlockPeelSettings settings, ShopDataProvider shop)
{
    private const int ExtraStepsForAdvert = 4;
    private const float Percent = 100;

    private int _currentUnlockStep;

    /// <summary>What the last grant came to.</summary>
    public GiftWindowData? CurrentGiftData { get; private set; }

    public int OpenedSkinsCount => shop.OpenedItemsCount(InventoryIds.Spatulas);

    /// <summary>The level just played, counted from 0.</summary>
    public int CurrentLevel => dataContainer.GetData<LevelData>().CurrentLevel;

    private string GiftSkin => shop.CurrentGiftSkin(InventoryIds.Spatulas);

    /// <summary>Whether there is a spatula to follow the current gift. Without one, the gift is not offered either.</summary>
    public bool HasLockedGifts() => shop.HasClosedItems(InventoryIds.Spatulas);

    public GiftWindowData ApplyReward() =>
        UpdateGiftData(_currentUnlockStep = settings.GetUnlockInfo(OpenedSkinsCount).RandomStep);

    public GiftWindowData ApplyIncreasedReward() => UpdateGiftData(_currentUnlockStep * ExtraStepsForAdvert);

    /// <param name="unlockStep">In percent.</param>
    public GiftWindowData UpdateGiftData(int unlockStep)
    {
        var id = GiftSkin;
        var previous = shop.GetItem(id).Progress;
        // Summed as whole percents: summed as fractions, steps can read 100% and still fall short of 1.
        var goal = (MathF.Round(previous * Percent) + unlockStep) / Percent;
        var current = shop.UpdateItemProgress(id, goal - previous);
        return CurrentGiftData = new(
            dataContainer.GetData<LevelData>().CurrentLevelForView,
            id,
            previous,
            current,
            shop.IsItemUnlocked(id),
            shop.GetShopItem(InventoryIds.Spatulas, id)!.ShopIcon
        );
    }

    public void OpenGift()
    {
        shop.OpenAndEquipItem(InventoryIds.Spatulas, GiftSkin);
        SetNextSkinToUnlock();
    }

    /// <summary>Gives up a gift that was fully earned. It goes back among the locked ones.</summary>
    public void DenyGift()
    {
        if (!shop.IsItemUnlocked(GiftSkin))
            return;

        shop.ResetItemUnlockProgress(GiftSkin);
        SetNextSkinToUnlock();
    }

    public void SetNextSkinToUnlock() =>
        shop.SetCurrentGiftSkin(shop.GetRandomClosedItem(InventoryIds.Spatulas)?.ID ?? "");
}
