/*
 * Shows a rewarded advert and, only if it reports a reward, opens the item before telling the
 * callback.
 */
using Core.Providers;
using Integration.Ads;
using Shop.Data;
using UI.NoAds;

namespace Shop.Unlocking;

/// <summary>Opens an item for watching an advert.</summary>
public sealed class RewardedUnlockService(ShopDataProvider shop, AdsService ads, AdsAvailableService adsAvailable)
    : IUnlockService
{
    public void UnlockItem(IShopItem item, Action<bool> callback) => Unlock(item, callback).Forget();

    private async Task Unlock(IShopItem item, Action<bool> callback)
    {
        // Without an available advert the && stops here, so none is shown and the callback gets
        // false.
        var isRewarded = await adsAvailable.IsRewardedAvailable() && await ads.ShowRewardedAwaitable("");
        if (isRewarded)
            shop.OpenItem(item.ID);
        callback(isRewarded);
    }
}
