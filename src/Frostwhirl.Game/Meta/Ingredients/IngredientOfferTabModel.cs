/*
 * Lists only those offered ingredients that the inventory holds as opened.
 */
using Core.Data;
using Game.Ingredients;
using Shop.Data;

namespace UI.Windows.Ingredients;

/// <summary>The ingredients that the player has bought.</summary>
public sealed class IngredientOfferTabModel(UnlockIngredientsConfig config, DataContainer dataContainer)
    : BaseIngredientTabModel(config.GetData<UnlockByOfferData>() ?? new())
{
    /// <summary>
    /// The inventory is read at each call, so a purchase appears at the next draw. Filtering comes
    /// before paging and leaves no gaps.
    /// </summary>
    protected override List<ShopItemData> GetItemsData() =>
        base.GetItemsData().FindAll(item => dataContainer.GetData<ShopInventory>().ItemOpened(item.ID));

    /// <summary>
    /// The filter has let only opened items through, so the level and the next mark keep their
    /// defaults.
    /// </summary>
    protected override IEnumerable<IngredientWindowData> GetIngredientData(List<ShopItemData> items) =>
        items.Select(item => new IngredientWindowData(item.ShopIcon.GetIcon(IconType.ShopIcon), IsOpened: true));
}
