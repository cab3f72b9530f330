using Core.Data;

namespace UI.Windows.Ingredients;

public sealed class IngredientsWindowModel(DataContainer dataContainer)
{
    /// <summary>Clears the lobby's mark that a new ingredient waits to be seen.</summary>
    public void CloseWindow() => dataContainer.GetData<ShopInventory>().NewIngredientOpened = false;
}
