/*
 * Adds a cup to the base preview. The equipped skin is applied on each Draw and again when
 * OnSkinChangedSignal arrives, so a new cup shows without waiting for another order.
 */
using Frostwhirl.Engine.Injection;
using Game.Signals;

namespace Game.Orders;

/// <summary>The ice cream's preview, whose cup follows the equipped one.</summary>
public sealed class IcecreamOrderView : BaseDessertView
{
    public required OrderCupView OrderCupView { get; init; }

    public override void Draw(IReadOnlyList<OrderItem> order)
    {
        base.Draw(order);
        UpdateCupSkin();
    }

    [Inject]
    private void Bind(SignalBus signalBus) => signalBus.Subscribe<OnSkinChangedSignal>(UpdateCupSkin);

    private void UpdateCupSkin() =>
        OrderCupView.SetSkin(Shop.GetShopEquippedItem(OrderCupView.InventoryId).ItemPrefab.Prefab);
}
