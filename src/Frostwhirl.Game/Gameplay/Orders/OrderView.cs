/*
 * Shows the preview whose LevelType matches the order and hides the others. Draw clears before it
 * switches, because the icon parts only append to the strip: SwitchView alone would add the new
 * icons after the old ones.
 */
namespace Game.Orders;

/// <summary>The model of the ordered dessert that the order picture looks at.</summary>
public sealed class OrderView : Component
{
    /// <summary>One for each kind of dessert.</summary>
    public required IReadOnlyList<IOrderView> DessertPreviews { get; init; }

    public required OrderIngredientsListView OrderIngredientsListView { get; init; }

    public void Draw(OrderData order)
    {
        Clear();
        SwitchView(order);
    }

    public void Clear()
    {
        OrderIngredientsListView.Clear();
        // Hidden previews are cleared too, as the one drawn for the last order may still hold
        // pieces or have drops pending.
        foreach (var preview in DessertPreviews)
            preview.Clear();
    }

    public void SwitchView(OrderData order)
    {
        foreach (var preview in DessertPreviews)
        {
            if (preview.LevelType != order.LevelType)
            {
                preview.Hide();
                continue;
            }

            preview.Show();
            preview.Draw(order.Order);
        }
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
