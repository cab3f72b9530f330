/*
 * Builds the cells for ingredients that open by playing, with a locked icon for those still closed
 * and a mark on the next one due.
 */
using Game.Ingredients;
using Shop.Data;

namespace UI.Windows.Ingredients;

/// <summary>Every ingredient that opens by play, in the order in which they do.</summary>
public sealed class IngredientGameTabModel(IngredientDataProvider ingredients)
    : BaseIngredientTabModel(ingredients.UnlockData)
{
    protected override IEnumerable<IngredientWindowData> GetIngredientData(List<ShopItemData> items)
    {
        var nextId = ingredients.GetCurrentUnlockId();
        foreach (var (index, item) in items.Index())
        {
            var isOpened = ingredients.ItemOpened(item.ID);
            var icon = item.ShopIcon.GetIcon(isOpened ? IconType.ShopIcon : IconType.Locked);
            // The level is looked up by position, so the list must stay whole and in unlock order;
            // leaving an item out would shift the levels of those after it.
            yield return new(icon, isOpened, item.ID == nextId, ingredients.GetUnlockLevel(index));
        }
    }
}
