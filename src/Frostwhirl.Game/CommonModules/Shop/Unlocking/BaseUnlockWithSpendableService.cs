using CorvaneCommon.Shop.Data;
using CorvaneCommon.UserProfile;

namespace CorvaneCommon.Shop.Base;

/// <summary>Takes every item whose cost is a <typeparamref name="T"/>, and pays for it from the wallet.</summary>
public abstract class BaseUnlockWithSpendableService<T>(BaseUserProfileModel userProfileModel)
    : BaseUnlockService(userProfileModel)
{
    public override bool Unlock(IShopItem item, Action<bool>? callback)
    {
        if (item.Cost is not T)
            return false;

        Conclude(item, UserProfileModel.TryUpdateWallet(item.CurrencyType, -item.Cost), callback);
        return true;
    }
}
