/*
 * Logs the showroom's events as ShopView reports them; the view works without a listener. A
 * subclass can replace the handling of page and category changes, but not of fills and selections.
 */
namespace CorvaneCommon.Shop;

/// <summary>Writes what happens in the showroom to the log.</summary>
public class ShopViewListener : Component
{
    public void OnShopInventoryUpdated() => Log.Info("Shop Initialized");

    public void OnSelectShopListElement(string inventoryCategory, ShopListElement element) =>
        Log.Info($"Element selected cid:{inventoryCategory}, iid:{element.Item.InventoryId}");

    public virtual void OnPageChanged(int page, int category) => Log.Info($"Page changed {page}, category {category}");

    public virtual void OnInventoryCategorySelected(string categoryInventoryId) =>
        Log.Info($"Category selected {categoryInventoryId}");
}
