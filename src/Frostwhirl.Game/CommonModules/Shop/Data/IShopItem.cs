using CorvaneCommon.Common.Ui;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Shop.Data;

public interface IInventoryItem
{
    /// <summary>The item's id in the profile.</summary>
    string InventoryId { get; }
}

public interface IShopInventoryItem : IInventoryItem
{
    /// <summary>A <see cref="ShopCategory"/>.</summary>
    int CategoryId { get; }

    int Cost { get; }

    /// <summary>The wallet currency that pays the cost, or "reward".</summary>
    string CurrencyType { get; }
}

public interface IShopItem : IShopInventoryItem, IPreviewableItem
{
    Sprite Icon { get; }
    bool IsLocked { get; }
}
