using Game.Levels;

namespace Game.Orders;

/// <summary>A customer's order.</summary>
/// <param name="Order">What is ordered, one entry for each choice stage, in stage order.</param>
/// <param name="Ingredients">What the player may choose from, by inventory id.</param>
public readonly record struct OrderData(
    LevelType LevelType,
    List<OrderItem> Order,
    Dictionary<string, List<GenerateIngredientData>> Ingredients
);

/// <summary>The items that are ordered from one inventory.</summary>
public readonly record struct OrderItem(string InventoryId, List<string> ItemsIds);
