namespace UI.ChooseIngredient;

/// <summary>The strip of ingredient cells, as a choice stage sees it.</summary>
public sealed class ChooseIngredientController(ChooseIngredientView view, ChooseIngredientModel model)
{
    /// <summary>Raised on every press of a cell, the selected one included.</summary>
    public event Action<string>? ItemClick
    {
        add => view.ItemClick += value;
        remove => view.ItemClick -= value;
    }

    /// <summary>Raised on a press beside the cells.</summary>
    public event Action? WindowClick
    {
        add => view.WindowClick += value;
        remove => view.WindowClick -= value;
    }

    public void SetData(string inventoryId) => view.Show(model.GetData(inventoryId));

    public void FinishSelection() => view.Hide();
}
