using CorvaneCommon.Shop.Data;
using CorvaneCommon.UserProfile;

namespace CorvaneCommon.Shop.Base;

/// <summary>The host's rewarded video.</summary>
public interface IRewardManager
{
    bool IsRewardAvailable { get; }

    /// <summary>Shows it, and calls back with whether the reward was earned.</summary>
    void GetReward(Action<bool> action);
}

/// <summary>Takes the items whose currency is "reward". Bind it before a paying strategy, which would refuse them.</summary>
public abstract class BaseUnlockWithRewardService(BaseUserProfileModel userProfileModel, IRewardManager rewardManager)
    : BaseUnlockService(userProfileModel)
{
    public override bool Unlock(IShopItem item, Action<bool>? callback)
    {
        if (item.CurrencyType != Currencies.REWARD)
            return false;

        if (rewardManager.IsRewardAvailable)
            rewardManager.GetReward(earned => Conclude(item, earned, callback));
        else
            callback?.Invoke(false);
        return true;
    }
}
