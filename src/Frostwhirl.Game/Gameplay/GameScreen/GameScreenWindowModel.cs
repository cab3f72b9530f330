/*
 * Turns a StageChangedSignal into ChooseWindowData, looking up the icon of each item in the shop.
 */
using Core.Providers;
using Game.Signals;
using UI.ChooseIngredient;

namespace UI.Windows.GameScreen;

public readonly record struct ChooseWindowData(
    bool ContainsPendulum,
    List<IngredientData> ItemsData,
    bool HasChooseStage
);

public sealed class GameScreenWindowModel(ShopDataProvider shop)
{
    /// <summary>
    /// A null DataList means no choice stage and gives an empty list, while an empty DataList still
    /// counts as a choice stage.
    /// </summary>
    public ChooseWindowData GetData(StageChangedSignal signal) =>
        new(
            signal.HasPendulum,
            signal.DataList?.ConvertAll(id => new IngredientData(id, shop.GetShopItemIcon(id), InOrder: false)) ?? [],
            signal.DataList is not null
        );
}
