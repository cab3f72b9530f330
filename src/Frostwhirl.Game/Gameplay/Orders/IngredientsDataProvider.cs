using Core.Data;
using Game.Orders;
using Shop.Data;

namespace Shop.Providers;

/// <summary>Draws the candidates of a choice from the ingredients that the player has opened.</summary>
public sealed class IngredientsDataProvider(DataContainer dataContainer)
{
    private readonly ShopInventory _saved = dataContainer.GetData<ShopInventory>();

    public bool IsItemOpened(IShopItem item) => item.IsDefault || _saved.ItemOpened(item.ID);

    /// <summary>Up to <paramref name="count"/> different items. One that was just unlocked comes first and must be ordered.</summary>
    public List<GenerateIngredientData> GetRandomItems(IReadOnlyList<IShopItem> allItems, int count)
    {
        var newest = _saved.LastUnlockedIngredientId;
        var drawn = allItems
            .Where(item => item.ID != newest && IsItemOpened(item))
            .Select(item => new GenerateIngredientData { ItemId = item.ID })
            .ToList();
        Chance.Dice.Shuffle(drawn);
        if (allItems.Any(item => item.ID == newest))
        {
            drawn.Insert(0, new GenerateIngredientData { ItemId = newest, NeedInOrder = true });
            _saved.LastUnlockedIngredientId = "";
        }
        return [.. drawn.Take(count)];
    }
}
