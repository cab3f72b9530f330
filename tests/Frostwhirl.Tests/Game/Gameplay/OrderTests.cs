/*
 * Checks how orders are generated from the opened shop items and how picks and results are matched
 * against them. Generate asks OrderGenerationService for an order of one category;
 * OrderMatchService then judges the picks, or gathers stage results until MatchOrder turns them
 * into a percentage.
 */
using Core.Data;
using Core.Providers;
using Frostwhirl.Content.Ingredients;
using Game.Orders;
using Game.Stages;
using Shop.Data;

namespace Frostwhirl.Tests.Gameplay;

public sealed class OrderTests : IDisposable
{
    private const string Fruits = IngredientInventories.FruitsId;

    private readonly HeadlessHost _host = new();
    private readonly RunningGame _game;

    public OrderTests() => _game = _host.StartGame();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The number ordered is capped by the number offered, as in the second row, and both by the
    /// opened items, of which there are three fruits. An unknown inventory gives empty lists, not
    /// an error.
    /// </summary>
    [Theory]
    [InlineData(Fruits, 2, 3, 2, 3)]
    [InlineData(Fruits, 3, 2, 2, 2)]
    [InlineData(Fruits, 99, 99, 3, 3)]
    [InlineData("no_such_inventory", 1, 3, 0, 0)]
    public void An_order_makes_do_with_the_opened_items_that_there_are(
        string inventory,
        int toOrder,
        int toOffer,
        int ordered,
        int offered
    )
    {
        var order = Generate(new(inventory, toOrder, toOffer));

        var (ids, candidates) = (order.Order.Single().ItemsIds, order.Ingredients[inventory]);
        Assert.Equal((ordered, offered), (ids.Count, candidates.DistinctBy(candidate => candidate.ItemId).Count()));
        Assert.Equal(ids.Order(), candidates.Where(one => one.InOrder).Select(one => one.ItemId).Order());
        Assert.All(candidates, one => Assert.True(_game.Get<ShopDataProvider>().ItemOpened(inventory, one.ItemId)));
    }

    [Fact]
    public void The_newest_ingredient_is_offered_first_and_ordered_but_only_once()
    {
        var saved = _game.Record<ShopInventory>();
        var newest = _game.Get<ShopConfig>().GetInventoryItem(Fruits)!.GetAllItems().First(item => !item.IsDefault).ID;
        saved.LastUnlockedIngredientId = newest;

        // Ordering milk first must not use up the newest fruit, which belongs to another
        // inventory.
        Generate(new(InventoryIds.Milks, 1, 3));
        var order = Generate(new(Fruits, 1, 3));

        Assert.Equal([newest], order.Order.Single().ItemsIds);
        Assert.Equal((newest, 3), (order.Ingredients[Fruits][0].ItemId, order.Ingredients[Fruits].Count));
        // The id is cleared once it has been ordered, so later orders do not favour it again.
        Assert.Empty(saved.LastUnlockedIngredientId);
    }

    /// <summary>
    /// Wrong picks are taken from right ones: 2 - 0 matches the order and is Good, 2 - 1 leaves one
    /// and is Medium, 1 - 1 leaves none and is Bad.
    /// </summary>
    [Theory]
    // How many fruits are ordered, and how many right and wrong ones are picked.
    [InlineData(2, 2, 0, PendulumResult.Good)]
    [InlineData(2, 1, 0, PendulumResult.Medium)]
    [InlineData(2, 2, 1, PendulumResult.Medium)]
    [InlineData(2, 1, 1, PendulumResult.Bad)]
    [InlineData(1, 0, 1, PendulumResult.Bad)]
    public void A_wrong_pick_cancels_a_right_one(int ordered, int right, int wrong, PendulumResult result)
    {
        var candidates = Generate(new(Fruits, ordered, 3)).Ingredients[Fruits].ToLookup(one => one.InOrder);
        var picks = candidates[true].Take(right).Concat(candidates[false].Take(wrong)).Select(one => one.ItemId);

        Assert.Equal(result, _game.Get<OrderMatchService>().HasAtLeastOne(Fruits, [.. picks]));
    }

    [Fact]
    public void The_mistakes_of_a_skipped_level_do_not_count_against_the_next()
    {
        var match = _game.Get<OrderMatchService>();
        match.SetResult(PendulumResult.Bad);

        // Generating the next order must discard the Bad recorded before it; otherwise the score
        // would fall below 100.
        match.GeneratedIngredientsData([new(InventoryIds.Milks, 1, 3)]);
        match.SetResult(PendulumResult.Good);

        // The tuple is evaluated from left to right: the first call scores the Good and uses up
        // the results, so the second has none and gives 0.
        Assert.Equal((100, 0), (match.MatchOrder(), match.MatchOrder()));
    }

    private OrderData Generate(OrderGenerationData choice) =>
        _game.Get<OrderGenerationService>().GenerateOrder([choice]);
}
