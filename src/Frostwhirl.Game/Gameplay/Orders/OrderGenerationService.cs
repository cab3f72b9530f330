/*
 * Draws candidates for each choice stage, marks some as ordered and keeps the outcome in
 * CurrentData, which OrderMatchService scores against. The candidates returned in Ingredients are
 * the same objects that Order marks, so their InOrder flags reach whoever receives them.
 */
using Game.Levels;
using Shop.Data;
using Shop.Providers;

namespace Game.Orders;

/// <summary>Makes up the customer's order from a level's choice stages.</summary>
public sealed class OrderGenerationService(
    LevelGenerator levelGenerator,
    MilkService milkService,
    IngredientsDataProvider ingredients,
    ShopConfig shopConfig
)
{
    public OrderData CurrentData { get; private set; } = new(LevelType.None, [], []);

    public OrderData GenerateOrder(IReadOnlyList<OrderGenerationData> choices)
    {
        // Inventory ids must differ between choices, or ToDictionary throws.
        var candidates = choices.ToDictionary(choice => choice.InventoryId, DrawCandidates);
        var levelType = levelGenerator.CurrentLevelType();
        // Lazy: the marking happens when the spread below runs it. Enumerating it a second time
        // would order further candidates.
        var order = choices.Select(choice => new OrderItem(
            choice.InventoryId,
            Order(candidates[choice.InventoryId], choice.CountRightIds)
        ));
        CurrentData = new OrderData(levelType, [.. order], candidates);
        milkService.SetRandomMilkItem();
        return CurrentData;
    }

    private static List<string> Order(List<GenerateIngredientData> candidates, int count)
    {
        var ids = new List<string>();
        // Stops early when the candidates run out: a count of 3 with 2 candidates gives 2 ids.
        while (ids.Count < count && candidates.FindAll(candidate => !candidate.InOrder) is [_, ..] left)
        {
            var next = left.Find(candidate => candidate.NeedInOrder) ?? Chance.Pick(left);
            next.InOrder = true;
            ids.Add(next.ItemId);
        }
        return ids;
    }

    private List<GenerateIngredientData> DrawCandidates(OrderGenerationData choice) =>
        ingredients.GetRandomItems(
            shopConfig.GetInventoryItem(choice.InventoryId)?.GetAllItems() ?? [],
            choice.MaxIngredientsOnStage
        );
}
