using Core.Utilities;
using Game.Stages;
using Integration.Analytics;

namespace Game.Orders;

/// <summary>Scores the player's choices against the current order.</summary>
public sealed class OrderMatchService(
    OrderGenerationService generation,
    OrderController orderController,
    GameAnalytics analytics,
    OrderMatchConfig config
)
{
    private readonly List<PendulumResult> _chooseResults = [];

    /// <summary>Makes and draws a new order, and returns the candidates by inventory id.</summary>
    public Dictionary<string, List<GenerateIngredientData>> GeneratedIngredientsData(
        IReadOnlyList<OrderGenerationData> choices
    )
    {
        // Results are left over only from a level that was skipped.
        _chooseResults.Clear();
        var order = generation.GenerateOrder(choices);
        orderController.DrawOrder(order);
        return order.Ingredients;
    }

    /// <summary>Each right pick counts one and each wrong pick minus one: all that was ordered is good, one short is medium.</summary>
    public PendulumResult HasAtLeastOne(string inventoryId, IReadOnlyList<string> itemsId)
    {
        var ordered = GetOrderStep(inventoryId).ItemsIds;
        return (ordered.Count - itemsId.Sum(id => ordered.Contains(id) ? 1 : -1)) switch
        {
            0 => PendulumResult.Good,
            1 => PendulumResult.Medium,
            _ => PendulumResult.Bad,
        };
    }

    public bool IsIngredientRight(string inventoryId, string itemId) =>
        GetOrderStep(inventoryId).ItemsIds.Contains(itemId);

    /// <summary>An empty entry when nothing is ordered from that inventory.</summary>
    public OrderItem GetOrderStep(string inventoryId) =>
        generation.CurrentData.Order.FirstOrDefault(item => item.InventoryId == inventoryId, new OrderItem("", []));

    public void SetResult(PendulumResult result) => _chooseResults.Add(result);

    /// <summary>Turns the recorded results into the match percent, using them up.</summary>
    public int MatchOrder()
    {
        if (_chooseResults.Count == 0)
            return 0;

        var percent = config.PercentOf(_chooseResults, generation.CurrentData.Order.Count);
        analytics.CompleteLevel(percent);
        _chooseResults.Clear();
        return percent;
    }
}
