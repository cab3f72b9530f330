/*
 * Changes two saved records, the inventory for currencies and items and the user data for
 * equipment, and raises an event after a change so that listeners can refresh. Both records are
 * fetched from the data container at each use, so no copy is kept here. Currencies and items share
 * the inventory's counters: the method called, not the id, decides whether the wallet event or the
 * inventory event is raised.
 */
using Core.Data;

namespace CorvaneCommon.UserProfile;

/// <summary>The player's wallet, items and equipment. It never saves: changes wait for the container's next save.</summary>
public sealed class BaseUserProfileModel(DataContainer dataContainer)
{
    public const string DEFAULT_ITEM_ID = "default_item";
    public const string CURRENT_ITEM_CATEGORY = "current_item";

    public event Action<UserData>? OnDataUpdated;
    public event Action? OnInventoryUpdated;
    public event Action? OnWalletUpdated;

    public string CurrentItemId
    {
        get => GetEquippedItemId(CURRENT_ITEM_CATEGORY);
        set => EquipItem(CURRENT_ITEM_CATEGORY, value);
    }

    private UserInventory Inventory => dataContainer.GetData<UserInventory>();
    private UserData Data => dataContainer.GetData<UserData>();

    /// <summary>Earns a positive amount or spends a negative one. Spending more than there is changes nothing.</summary>
    public bool TryUpdateWallet(string currency, double amount)
    {
        // With 50 coins, -50 succeeds and leaves 0, while -60 returns false and raises no event.
        if (!Inventory.TryUpdateItem(currency, amount))
            return false;

        OnWalletUpdated?.Invoke();
        return true;
    }

    public double GetCurrencyCount(string currency) => Inventory.GetItemCount(currency);

    public void ResetWallet(string currency)
    {
        Inventory.ResetItem(currency);
        OnWalletUpdated?.Invoke();
    }

    public void AddItem(string itemId, double count)
    {
        Inventory.AddItem(itemId, count);
        OnInventoryUpdated?.Invoke();
    }

    /// <summary>
    /// The default item needs no counter in the inventory.
    /// </summary>
    public bool HasItem(string itemId) => itemId == DEFAULT_ITEM_ID || Inventory.HasItem(itemId);

    public string GetEquippedItemId(string itemType) =>
        Data.EquippedItemIds.GetValueOrDefault(itemType, DEFAULT_ITEM_ID);

    public void EquipItem(string itemType, string inventoryId)
    {
        Data.EquippedItemIds[itemType] = inventoryId;
        OnDataUpdated?.Invoke(Data);
    }
}
