namespace Game.Orders;

/// <summary>One candidate of a choice. The order, the stage and the choice panel share the same object.</summary>
public sealed class GenerateIngredientData
{
    public required string ItemId { get; init; }

    /// <summary>The order has to ask for it.</summary>
    public bool NeedInOrder { get; set; }

    /// <summary>The order does ask for it.</summary>
    public bool InOrder { get; set; }
}
