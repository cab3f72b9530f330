using Frostwhirl.Engine.Rendering;
using Shop.Data;

namespace Game.Orders;

/// <summary>Gives one of the preview's materials the colours of the ordered milk or topping.</summary>
public abstract class OrderMaterialView : BaseOrderPartView
{
    public required Material MilkMaterial { get; init; }
}

public sealed class OrderMilkView : OrderMaterialView
{
    public override void UpdatePart(IReadOnlyList<IShopItem> items) =>
        ((MilkItemData)items[0]).MaterialSettings.ApplyTo(MilkMaterial);
}

public sealed class OrderToppingView : OrderMaterialView
{
    public override void UpdatePart(IReadOnlyList<IShopItem> items) =>
        ((ToppingItemData)items[0]).MaterialSettings.ApplyTo(MilkMaterial);
}
