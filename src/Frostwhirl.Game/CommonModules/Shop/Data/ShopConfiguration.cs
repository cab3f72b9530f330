using CorvaneCommon.Shop.Data;

namespace CorvaneCommon.Shop.Settings;

public interface IShopInventory
{
    /// <summary>Also names the profile's slot for the item that is equipped from it.</summary>
    string CategoryId { get; }

    IReadOnlyList<ShopGoodData> Inventory { get; }
}

public sealed record ShopInventory(string CategoryId, IReadOnlyList<ShopGoodData> Inventory) : IShopInventory;

public sealed record ShopConfiguration(int MaxItemsPerPage, IReadOnlyList<ShopInventory> Inventories);
