using Core.Data;
using Core.Providers;
using Core.Utilities;
using Frostwhirl.Engine.Ui;
using Game.Orders;

namespace UI.ChooseIngredient;

public readonly record struct IngredientData(string ItemId, Sprite? Icon, bool InOrder);

/// <param name="IsTutorial">The panel points at the ordered ingredient.</param>
public readonly record struct ChooseIngredientData(List<IngredientData> IngredientData, bool IsTutorial);

public sealed class ChooseIngredientModel(
    ShopDataProvider shop,
    OrderGenerationService orders,
    DataContainer dataContainer
)
{
    /// <summary>The current order's candidates. On the first level the ordered one is put in the middle.</summary>
    public ChooseIngredientData GetData(string inventoryId)
    {
        var cells = orders.CurrentData.Ingredients[inventoryId].ConvertAll(ToCell);
        var isTutorial = dataContainer.GetData<LevelData>().CurrentLevel == 0;
        if (isTutorial && cells.Exists(cell => cell.InOrder))
            cells.Replace(cells.Find(cell => cell.InOrder), cells[cells.Count / 2]);
        return new(cells, isTutorial);
    }

    /// <summary>Any candidates, with no word of which are ordered.</summary>
    public List<IngredientData> GetData(List<GenerateIngredientData> candidates) =>
        candidates.ConvertAll(candidate => ToCell(candidate) with { InOrder = false });

    private IngredientData ToCell(GenerateIngredientData candidate) =>
        new(candidate.ItemId, shop.GetShopItemIcon(candidate.ItemId), candidate.InOrder);
}
