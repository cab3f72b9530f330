using CorvaneCommon.Shop.Data;
using CorvaneCommon.UserProfile;

namespace CorvaneCommon.Shop;

/// <summary>Hands an item to the first strategy, in binding order, that takes it.</summary>
public sealed class UnlockManager(BaseUserProfileModel profileModel, List<IUnlockService> unlockServices)
{
    public bool IsLocked(IShopItem item) => !profileModel.HasItem(item.InventoryId);

    /// <returns>False when no strategy takes the item. The callback gets the outcome in every case.</returns>
    public bool Unlock(IShopItem item, Action<bool>? callback)
    {
        var isOwned = !IsLocked(item);
        if (!isOwned && unlockServices.Exists(service => service.Unlock(item, callback)))
            return true;

        callback?.Invoke(isOwned);
        return isOwned;
    }
}
