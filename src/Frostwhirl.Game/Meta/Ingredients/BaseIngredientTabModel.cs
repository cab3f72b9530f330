using Game.Ingredients;
using Shop.Data;

namespace UI.Windows.Ingredients;

/// <summary>Sets the ingredients that open in one way out in pages.</summary>
public abstract class BaseIngredientTabModel(UnlockData unlockData)
{
    private const int ItemsPerPage = 9;

    public IngredientTabData GetData() =>
        new(
            unlockData.TabIcon,
            unlockData.FooterTitle,
            [.. GetIngredientData(unlockData.GetShopItems()).Chunk(ItemsPerPage)]
        );

    protected abstract IEnumerable<IngredientWindowData> GetIngredientData(List<ShopItemData> items);
}
