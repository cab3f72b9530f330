using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Shop.Data;

public enum ShopCategory
{
    UnlockForCoins = 0,
    UnlockAsReward = 1,
    UnlockWithKeys = 2,
}

/// <summary>One item of the catalogue.</summary>
public sealed class ShopGoodData : IShopItem
{
    public required string InventoryId { get; init; }
    public ShopCategory Category { get; init; }
    public int Cost { get; init; }

    /// <summary>It has to be unlocked before use. Whether the player has done so is in the profile.</summary>
    public bool IsLocked { get; init; }

    public required string CurrencyType { get; init; }
    public required Sprite Icon { get; init; }
    public required Template PreviewPrefab { get; init; }
    public int CategoryId => (int)Category;
}
