using CorvaneCommon.Shop.Data;

namespace CorvaneCommon.Shop;

/// <summary>One way of unlocking items.</summary>
public interface IUnlockService
{
    /// <returns>Whether it takes charge of the item. Only then does it call back with the outcome, at once or later.</returns>
    bool Unlock(IShopItem item, Action<bool>? callback);
}
