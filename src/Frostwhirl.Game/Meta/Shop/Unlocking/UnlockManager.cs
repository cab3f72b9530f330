using Core.Data;
using Shop.Data;

namespace Shop.Unlocking;

/// <summary>Reads and sets an item's opened flag, without saving.</summary>
public sealed class UnlockManager(DataContainer dataContainer)
{
    private readonly ShopInventory _saved = dataContainer.GetData<ShopInventory>();

    public bool IsClosed(IShopItem item) => !item.IsDefault && !_saved.ItemOpened(item.ID);

    public void OpenItem(IShopItem item) => _saved.OpenItem(item.ID);
}
