using CorvaneCommon.Shop.Data;
using CorvaneCommon.UserProfile;

namespace CorvaneCommon.Shop.Base;

public abstract class BaseUnlockService(BaseUserProfileModel userProfileModel) : IUnlockService
{
    protected BaseUserProfileModel UserProfileModel => userProfileModel;

    public abstract bool Unlock(IShopItem item, Action<bool>? callback);

    /// <summary>What the profile holds for a catalogue item; a host whose profile keeps records of its own overrides it.</summary>
    public virtual IInventoryItem ConvertGoodToInventory(IShopItem item) => item;

    protected void UnlockInternal(IShopItem item) => userProfileModel.AddItem(item.InventoryId, 1);

    protected void Conclude(IShopItem item, bool unlocked, Action<bool>? callback)
    {
        if (unlocked)
            UnlockInternal(item);
        callback?.Invoke(unlocked);
    }
}
