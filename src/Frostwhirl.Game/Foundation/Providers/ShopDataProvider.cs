using Core.Data;
using Frostwhirl.Engine.Ui;
using Shop.Data;
using SavedItem = Core.Data.InventoryItem;

namespace Core.Providers;

/// <summary>
/// Joins the catalogue with what the player owns. An item is closed while it can still be sold or given away: it is
/// not the default, not opened, not the skin being earned and not the gift for following the social page.
/// </summary>
public sealed class ShopDataProvider(ShopConfig shopSettings, DataContainer dataContainer)
{
    private readonly ShopInventory _saved = dataContainer.GetData<ShopInventory>();

    public bool HasClosedItems(string inventoryId) => ItemsOf(inventoryId).Any(IsClosed);

    /// <summary>From the start index up to, but not including, the end.</summary>
    public bool HasClosedItems(string inventoryId, int startRange, int endRange) =>
        ItemsOf(inventoryId).Take(startRange..endRange).Any(IsClosed);

    public int OpenedItemsCount(string inventoryId) => ItemsOf(inventoryId).Count(item => !CanBeEarned(item));

    public bool IsItemUnlocked(string itemId) => _saved.IsItemUnlocked(itemId);

    public void ResetItemUnlockProgress(string itemId) => _saved.ResetItem(itemId);

    public SavedItem GetItem(string itemId) => _saved.GetItem(itemId);

    /// <inheritdoc cref="ShopInventory.TryUpdateItem"/>
    public float UpdateItemProgress(string itemId, float progress) => _saved.TryUpdateItem(itemId, progress);

    public IShopItem? GetShopItem(string inventoryId, string itemId) =>
        shopSettings.GetInventoryItem(inventoryId)?.GetItem(itemId);

    public Sprite? GetShopItemIcon(string itemId) =>
        shopSettings
            .AllInventories.Select(inventory => inventory.GetItem(itemId))
            .FirstOrDefault(item => item is not null)
            ?.ShopIcon.GetIcon(IconType.Unlocked);

    public IShopItem? GetClosedItemOrRandom(string inventoryId, string itemId) =>
        ItemOpened(itemId) ? GetRandomClosedItem(inventoryId) : GetShopItem(inventoryId, itemId);

    /// <summary>Null when the inventory has no closed item.</summary>
    public IShopItem? GetRandomClosedItem(string inventoryId) => GetRandomClosedItem(inventoryId, 0, int.MaxValue);

    /// <summary>Null when there is no closed item from the start index up to, but not including, the end.</summary>
    public IShopItem? GetRandomClosedItem(string inventoryId, int startRange, int endRange)
    {
        var closed = ItemsOf(inventoryId).Take(startRange..endRange).Where(IsClosed).ToList();
        return closed.Count > 0 ? Chance.Pick(closed) : null;
    }

    public string GetEquippedItem(string inventoryId) => GetShopEquippedItem(inventoryId).ID;

    /// <summary>The default item is recorded as equipped when the save names none that the inventory holds.</summary>
    public IShopItem GetShopEquippedItem(string inventoryId)
    {
        var inventory = shopSettings.GetInventoryItem(inventoryId);
        var item =
            inventory?.GetItem(_saved.EquippedItemIds.GetValueOrDefault(inventoryId, ""))
            ?? inventory?.GetDefaultItem()
            ?? throw new InvalidOperationException($"\"{inventoryId}\" has no default item.");
        AddEquippedItem(inventoryId, item.ID);
        return item;
    }

    public void AddEquippedItem(string inventoryId, string itemId) => _saved.AddEquippedItem(inventoryId, itemId);

    public List<IShopItem> GetOpenedItems(string inventoryId) => [.. ItemsOf(inventoryId).Where(IsOwned)];

    /// <summary>True for the inventory's default item too.</summary>
    public bool ItemOpened(string inventoryId, string skinId) =>
        GetShopItem(inventoryId, skinId) is { IsDefault: true } || ItemOpened(skinId);

    /// <summary>Only what the save says: false for a default item.</summary>
    public bool ItemOpened(string skinId) => _saved.ItemOpened(skinId);

    /// <summary>Saves.</summary>
    public void OpenItem(string itemId)
    {
        _saved.OpenItem(itemId);
        _saved.NewSkinOpened = true;
        dataContainer.Save();
    }

    /// <summary>Saves.</summary>
    public void OpenAndEquipItem(string inventoryId, string itemId)
    {
        AddEquippedItem(inventoryId, itemId);
        OpenItem(itemId);
    }

    public void OpenAllItems(string inventoryId)
    {
        foreach (var item in ItemsOf(inventoryId))
            OpenItem(item.ID);
    }

    /// <summary>Clears the mark that a new skin waits to be seen.</summary>
    public void ToggleNewSkinOpened() => _saved.NewSkinOpened = false;

    /// <summary>With no skin being earned, takes up the first that was left half earned.</summary>
    public bool HasCurrentGiftSkin(string inventoryId) =>
        GiftSkinOrFirst(inventoryId, item => GetItem(item.ID) is { Opened: false, Progress: > 0 and < 1 }) != "";

    /// <summary>With no skin being earned, takes up the first that can be. Empty when none is left.</summary>
    public string CurrentGiftSkin(string inventoryId) => GiftSkinOrFirst(inventoryId, CanBeEarned);

    /// <summary>Saves.</summary>
    public void SetCurrentGiftSkin(string itemId)
    {
        _saved.SetCurrentUnlockSkinId(itemId);
        dataContainer.Save();
    }

    private string GiftSkinOrFirst(string inventoryId, Func<IShopItem, bool> qualifies)
    {
        // A save may name a skin that the inventory does not hold.
        if (GetShopItem(inventoryId, _saved.CurrentUnlockSkinId) is null)
            _saved.SetCurrentUnlockSkinId("");
        if (_saved.CurrentUnlockSkinId == "" && ItemsOf(inventoryId).FirstOrDefault(qualifies) is { } item)
            SetCurrentGiftSkin(item.ID);
        return _saved.CurrentUnlockSkinId;
    }

    private IReadOnlyList<IShopItem> ItemsOf(string inventoryId) =>
        shopSettings.GetInventoryItem(inventoryId)?.GetAllItems() ?? [];

    private bool IsOwned(IShopItem item) => item.IsDefault || ItemOpened(item.ID);

    private bool CanBeEarned(IShopItem item) => !IsOwned(item) && !item.BySocial;

    private bool IsClosed(IShopItem item) => CanBeEarned(item) && item.ID != _saved.CurrentUnlockSkinId;
}
