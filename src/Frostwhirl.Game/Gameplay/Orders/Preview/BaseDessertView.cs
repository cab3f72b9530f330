/*
 * Turns each order entry's ids into shop items and hands them to the part views of the same
 * inventory. Several parts may share an inventory, for instance one adding icons and another
 * tinting a liquid.
 */
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Levels;
using Shop.Data;

namespace Game.Orders;

/// <summary>A preview that has a part view for each category of ingredient.</summary>
public class BaseDessertView : Component, IOrderView
{
    public required LevelType LevelType { get; init; }
    public required IReadOnlyList<BaseOrderPartView> OrderPartViews { get; init; }

    /// <summary>For a dessert whose dish differs from level to level.</summary>
    public OrderDishView? Dish { get; init; }

    [Inject]
    protected ShopDataProvider Shop { get; private set; } = null!;

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public virtual void Draw(IReadOnlyList<OrderItem> order)
    {
        Dish?.Draw();
        foreach (var (inventoryId, ids) in order)
        {
            // Ids that the shop returns null for are dropped. If none remain the parts are
            // skipped, since some read items[0] or divide by the count.
            var items = ids.Select(id => Shop.GetShopItem(inventoryId, id)).OfType<IShopItem>().ToList();
            foreach (var part in OrderPartViews.Where(part => part.InventoryId == inventoryId && items.Count > 0))
                part.UpdatePart(items);
        }
    }

    public void Clear()
    {
        foreach (var part in OrderPartViews)
            part.Clear();
    }
}
