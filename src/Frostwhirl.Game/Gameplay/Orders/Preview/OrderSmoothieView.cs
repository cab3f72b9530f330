using Game.Blender;
using Shop.Data;

namespace Game.Orders;

/// <summary>Gives the preview's smoothie the mean colour of the ordered fruits.</summary>
public sealed class OrderSmoothieView : BaseOrderPartView
{
    /// <summary>The glass, whose liquid is tinted; it has a room of its own in each kind of glass.</summary>
    public required OrderDishView Glass { get; init; }

    public override void UpdatePart(IReadOnlyList<IShopItem> items) =>
        Glass.Shown?.Require<LiquidMaterial>().SetColors([.. items.Select(item => item.ID)]);
}
