using CorvaneCommon.Common.Types;
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>What the player owns and has equipped. Asking after an item that it does not know yet adds it, closed.</summary>
public sealed class ShopInventory : SaveableBase
{
    public override bool IsPaidByLevels => true;

    [JsonProperty("peel_inventory_data")]
    public SerializableDictionary<string, InventoryItem> InventoryItems { get; private set; } = [];

    /// <summary>A skin was opened, and the shop has not been looked at since.</summary>
    [JsonProperty("new_skin_opened")]
    public bool NewSkinOpened { get; set; }

    /// <summary>By inventory id.</summary>
    [JsonProperty("equippedItems")]
    public SerializableDictionary<string, string> EquippedItemIds { get; private set; } = [];

    /// <summary>The skin that is being earned as a gift; empty when there is none.</summary>
    [JsonProperty("current_unlock_skin")]
    public string CurrentUnlockSkinId { get; private set; } = "";

    /// <summary>An ingredient was unlocked, and the ingredients window has not been closed since.</summary>
    [JsonProperty("ingredient_opened")]
    public bool NewIngredientOpened { get; set; }

    [JsonProperty("last_unlocked_ingredient_id")]
    public string LastUnlockedIngredientId { get; set; } = "";

    public bool HasItem(string itemId) => InventoryItems.ContainsKey(itemId);

    /// <summary>Leaves an item that is already known as it is.</summary>
    public void AddItem(string itemId, InventoryItem item) => InventoryItems.TryAdd(itemId, item);

    public InventoryItem GetItem(string itemId)
    {
        AddItem(itemId, default);
        return InventoryItems[itemId];
    }

    public bool IsItemUnlocked(string itemId) => GetItem(itemId).IsUnlocked;

    public bool ItemOpened(string itemId) => GetItem(itemId).Opened;

    public void OpenItem(string itemId) => InventoryItems[itemId] = GetItem(itemId) with { Opened = true };

    /// <summary>Adds to the item's progress and returns the result, which is clamped only for a known item.</summary>
    public float TryUpdateItem(string itemId, float delta)
    {
        var progress = InventoryItems.TryGetValue(itemId, out var item) ? Maths.Saturate(item.Progress + delta) : delta;
        InventoryItems[itemId] = item with { Progress = progress };
        return progress;
    }

    public void ResetItem(string itemId) => InventoryItems[itemId] = default;

    public bool HasEquippedItem(string inventoryId) => EquippedItemIds.ContainsKey(inventoryId);

    public string GetEquippedItemId(string inventoryId) => EquippedItemIds[inventoryId];

    public void AddEquippedItem(string inventoryId, string itemId) => EquippedItemIds[inventoryId] = itemId;

    public void SetCurrentUnlockSkinId(string itemId) => CurrentUnlockSkinId = itemId;

    public override void InitDefaultData()
    {
        (InventoryItems, EquippedItemIds) = ([], []);
        NewSkinOpened = NewIngredientOpened = false;
        LastUnlockedIngredientId = "";
    }

    public override void Repair()
    {
        foreach (var (id, item) in InventoryItems.ToList())
            InventoryItems[id] = item with { Progress = Maths.Saturate(item.Progress) };
    }

    public void ResetData()
    {
        InventoryItems.Clear();
        EquippedItemIds.Clear();
        NewSkinOpened = false;
        CurrentUnlockSkinId = "";
    }
}
