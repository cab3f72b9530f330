namespace Shop.Data;

/// <summary>The inventories that the rules name. All others are content.</summary>
public static class InventoryIds
{
    public const string Spatulas = "peel_inventory";
    public const string Cups = "cup_inventory";
    public const string Milks = "milk_inventory";
}
