namespace Game.Orders;

/// <summary>What one choice stage asks of an order.</summary>
/// <param name="CountRightIds">How many items are ordered.</param>
/// <param name="MaxIngredientsOnStage">How many are offered.</param>
public readonly record struct OrderGenerationData(string InventoryId, int CountRightIds, int MaxIngredientsOnStage);
