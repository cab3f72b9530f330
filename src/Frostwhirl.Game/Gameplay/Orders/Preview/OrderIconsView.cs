using Shop.Data;

namespace Game.Orders;

/// <summary>Adds the icons of the ordered items to the strip.</summary>
public class OrderIconsView : BaseOrderPartView
{
    public required OrderIngredientsListView OrderIngredientsListView { get; init; }

    public override void UpdatePart(IReadOnlyList<IShopItem> items)
    {
        foreach (var item in items)
            OrderIngredientsListView.AddItem(item.ShopIcon.GetIcon(IconType.ShopIcon));
    }
}

/// <summary>The icons of a smoothie's fruits, which its picture cannot show.</summary>
public sealed class OrderFruitsSpritesView : OrderIconsView;

/// <summary>The icon of a salad's one yogurt.</summary>
public sealed class OrderYogurtView : OrderIconsView
{
    public override void UpdatePart(IReadOnlyList<IShopItem> items) => base.UpdatePart([items[0]]);
}
