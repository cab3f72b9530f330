/*
 * Stands between an open ShopView and the ShopModel: the player's choices go to the model, and its
 * inventory comes back as a list to show. Open loads the view's inventory and fills the list, and
 * each later inventory update fills it again. Close forgets the view and disposes the model, which
 * ends those updates.
 */
using CorvaneCommon.Shop.Data;

namespace CorvaneCommon.Shop;

public sealed class ShopController(ShopModel shopModel, UnlockManager unlockManager)
{
    /// <summary>Null while the shop is closed.</summary>
    private ShopView? _shopView;

    public void Open(ShopView view)
    {
        // Ends an earlier session first, as the model would otherwise follow the profile twice and
        // list everything twice.
        Close();
        _shopView = view;
        shopModel.Initialize(view.ShopInventoryCategory);
        // Subscribed only after Initialize, whose loading raises this event too, so the list is
        // first filled by the explicit call below.
        shopModel.OnInventoryUpdated += ListShopItems;
        ListShopItems();
    }

    public void Close()
    {
        _shopView = null;
        shopModel.Dispose();
    }

    public void ListShopItems() => _shopView?.FillContentList(shopModel.CategorizedInventory, shopModel.SelectedItem);

    /// <summary>A newly owned item is selected, and so equipped, if the shop is still open by then.</summary>
    public void UnlockItem(IShopItem? item)
    {
        if (item is not { IsLocked: true })
            return;

        unlockManager.Unlock(
            item,
            unlocked =>
            {
                if (unlocked)
                    _shopView?.SelectItem(item);
            }
        );
    }

    public void UnlockRandomWithReward()
    {
        // With no locked reward item left, nothing is picked and the call does nothing.
        if (shopModel.LockedForRewardItems is { Count: > 0 } locked)
            UnlockItem(Chance.Pick(locked));
    }

    public void OnItemSelected(IShopItem item) => shopModel.SelectedItem = item;

    public void SelectInventoryCategory(string id) => shopModel.LoadCategoryInventory(id);
}
