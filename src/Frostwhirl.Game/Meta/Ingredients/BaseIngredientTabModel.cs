/*
 * Turns a list of unlockable items into cells and cuts these into pages of nine. GetData builds
 * everything anew at each call, from the two steps that subclasses supply.
 */
using Game.Ingredients;
using Shop.Data;

namespace UI.Windows.Ingredients;

/// <summary>Sets the ingredients that open in one way out in pages.</summary>
public abstract class BaseIngredientTabModel(UnlockData unlockData)
{
    private const int ItemsPerPage = 9;

    /// <summary>
    /// Rounds up: 0 items give 0 pages, 9 give 1 and 10 give 2.
    /// </summary>
    public static int GetPagesCount(int itemsCount) => (itemsCount + ItemsPerPage - 1) / ItemsPerPage;

    public IngredientTabData GetData() => new(unlockData.TabIcon, unlockData.FooterTitle, FillPagesData());

    protected virtual List<ShopItemData> GetItemsData() => unlockData.GetShopItems();

    protected abstract IEnumerable<IngredientWindowData> GetIngredientData(List<ShopItemData> items);

    private IngredientWindowData[][] FillPagesData() => [.. GetIngredientData(GetItemsData()).Chunk(ItemsPerPage)];
}
