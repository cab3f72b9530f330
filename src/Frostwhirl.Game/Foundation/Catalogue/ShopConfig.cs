namespace Shop.Data;

/// <summary>Everything the player can own or choose. It never changes; what is owned is in the save records.</summary>
public sealed class ShopConfig
{
    public const string ResourcePath = "Shop/ShopConfig";

    /// <summary>The shop's tabs.</summary>
    public IReadOnlyList<InventoryItem> InventoryItems { get; init; } = [];

    /// <summary>The ingredient categories.</summary>
    public IReadOnlyList<InventoryItem> TasteItems { get; init; } = [];

    public int ItemsPerPage { get; init; }

    /// <summary>In the order they are searched.</summary>
    public IEnumerable<InventoryItem> AllInventories => InventoryItems.Concat(TasteItems);

    public InventoryItem? GetInventoryItem(string inventoryId)
    {
        var inventory = AllInventories.FirstOrDefault(inventory => inventory.InventoryId == inventoryId);
        if (inventory is null)
            Log.Error("Dont contain inventory item with id " + inventoryId);
        return inventory;
    }
}
