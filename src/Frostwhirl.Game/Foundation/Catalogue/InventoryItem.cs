using Core.Utilities;
using Frostwhirl.Engine.Ui;

namespace Shop.Data;

/// <summary>One inventory of the catalogue: a shop tab or an ingredient category.</summary>
public sealed class InventoryItem
{
    public required string InventoryId { get; init; }

    /// <summary>The term of the tab's title.</summary>
    public string HeaderName { get; init; } = "";

    public bool CanUnlockByCoins { get; init; }
    public Sprite? InventoryIcon { get; init; }
    public required IReadOnlyList<ShopItemData> ItemsData { get; init; }

    public ShopItemData? GetItem(string itemId) => ItemsData.FirstOrDefault(item => item.ID == itemId);

    public ShopItemData? GetDefaultItem() => ItemsData.FirstOrDefault(item => item.IsDefault);

    public IReadOnlyList<IShopItem> GetAllItems() => ItemsData;

    public List<IShopItem> GetItemsRange(int from, int count) => GetAllItems().GetListRange(from, count);
}
