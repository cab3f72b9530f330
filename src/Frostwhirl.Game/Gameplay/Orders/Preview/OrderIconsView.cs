using Shop.Data;

namespace Game.Orders;

/// <summary>Adds the icons of the ordered items, such as fruits or a yogurt, to the strip.</summary>
public class OrderIconsView : BaseOrderPartView
{
    public required OrderIngredientsListView OrderIngredientsListView { get; init; }

    public override void UpdatePart(IReadOnlyList<IShopItem> items)
    {
        foreach (var item in items)
            OrderIngredientsListView.AddItem(item.ShopIcon.GetIcon(IconType.ShopIcon));
    }
}
