using Core.Providers;
using CorvaneCommon.UserProfile;
using Shop.Data;

namespace Shop.Unlocking;

/// <summary>Opens an item for coins.</summary>
public sealed class CurrencyUnlockService(ShopDataProvider shop, BaseUserProfileModel profile)
{
    /// <param name="callback">Told whether the item was opened.</param>
    public void UnlockItem(IShopItem item, int cost, Action<bool> callback)
    {
        var isPaid = profile.TryUpdateWallet(Currencies.COINS, -cost);
        if (isPaid)
            shop.OpenItem(item.ID);
        callback(isPaid);
    }
}
