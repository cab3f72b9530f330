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
        var canAfford = profile.GetCurrencyCount(Currencies.COINS) >= cost;
        if (canAfford)
        {
            profile.TryUpdateWallet(Currencies.COINS, -cost);
            shop.OpenItem(item.ID);
        }
        callback(canAfford);
    }
}
