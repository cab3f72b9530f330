/*
 * Gives the shop window its inventories from the settings and reports its closing to the data
 * provider.
 */
using Core.Providers;
using Shop.Data;

namespace UI.Windows.Shop;

public sealed class ShopModel(ShopConfig shopSettings, ShopDataProvider shop)
{
    public IReadOnlyList<InventoryItem> InventoryItems => shopSettings.InventoryItems;

    public void ShopClosed() => shop.ToggleNewSkinOpened();
}
