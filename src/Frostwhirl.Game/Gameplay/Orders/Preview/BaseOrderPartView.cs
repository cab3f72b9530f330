using Shop.Data;

namespace Game.Orders;

/// <summary>Draws one category of an order on a dessert's preview.</summary>
public abstract class BaseOrderPartView : Component
{
    public required string InventoryId { get; init; }

    /// <param name="items">What is ordered from the category; never empty.</param>
    public abstract void UpdatePart(IReadOnlyList<IShopItem> items);

    /// <summary>Takes away what it drew, and calls off whatever it still meant to.</summary>
    public virtual void Clear() { }
}
