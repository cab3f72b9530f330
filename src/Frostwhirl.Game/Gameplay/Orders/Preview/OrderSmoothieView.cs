using Game.Blender;
using Shop.Data;

namespace Game.Orders;

/// <summary>Gives the preview's smoothie the mean colour of the ordered fruits.</summary>
public sealed class OrderSmoothieView : BaseOrderPartView
{
    public required LiquidMaterial LiquidMaterial { get; init; }

    public override void UpdatePart(IReadOnlyList<IShopItem> items) =>
        LiquidMaterial.SetColors([.. items.Select(item => item.ID)]);
}
