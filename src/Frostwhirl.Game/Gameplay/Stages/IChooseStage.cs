namespace Game.Stages;

/// <summary>A stage with an ingredient choice, and how many of its inventory's items an order may ask for.</summary>
public interface IChooseStage
{
    string InventoryId { get; }
    int MinIngredients { get; }
    int MaxIngredients { get; }
}
