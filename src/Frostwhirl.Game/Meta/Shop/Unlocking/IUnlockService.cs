using Shop.Data;

namespace Shop.Unlocking;

/// <summary>A way of opening an item that needs to know nothing but the item.</summary>
public interface IUnlockService
{
    /// <param name="callback">Told whether the item was opened.</param>
    void UnlockItem(IShopItem item, Action<bool> callback);
}
