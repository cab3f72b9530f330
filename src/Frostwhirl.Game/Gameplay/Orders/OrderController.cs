/*
 * Draws an order before showing it; ShowOrder brings back whatever was drawn last.
 */
namespace Game.Orders;

public sealed class OrderController(OrderView view)
{
    public void DrawOrder(OrderData order)
    {
        view.Draw(order);
        view.Show();
    }

    public void ShowOrder() => view.Show();

    public void HideOrder() => view.Hide();
}
