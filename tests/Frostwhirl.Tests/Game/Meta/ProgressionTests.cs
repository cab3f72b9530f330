/*
 * Has a frugal bot play a long game without adverts and measures how often it brings something
 * new. Two signal handlers collect the facts during play: cups bought in the shop, and at each
 * level start the items open so far and the ingredients of the order. The checks then look at the
 * gaps between those levels.
 */
using Core.Data;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Testing.Bots;
using Game.Ingredients;
using Game.Orders;
using Game.Signals;
using UI.Windows;
using UI.Windows.Shop;

namespace Frostwhirl.Tests.Game.Meta;

public sealed class ProgressionTests
{
    private const int Levels = 40;

    [Fact]
    [Trait("Speed", "Slow")]
    public void WithoutAnyAdvertACupComesSoon_AndSomethingNewEveryFewLevels()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var bot = new Bot(host, game, BotStyle.Frugal);
        var saved = game.Record<ShopInventory>();

        // By how many levels had been played.
        var opened = new Dictionary<string, int>();
        var cupsBought = new List<int>();
        var candidates = new HashSet<string>();
        var signals = game.Get<SignalBus>();
        // A skin can change outside the shop too, so only a change made while it is open counts as
        // a purchase.
        signals.Subscribe<OnSkinChangedSignal>(() =>
        {
            if (game.Get<WindowsController>().OpenedWindow is ShopController)
                cupsBought.Add(bot.Level);
        });
        signals.Subscribe<LevelStartSignal>(() =>
        {
            // TryAdd keeps the level at which an item was first seen open.
            foreach (var (id, _) in saved.InventoryItems.Where(item => item.Value.Opened))
                opened.TryAdd(id, bot.Level);
            var order = game.Get<OrderGenerationService>().CurrentData;
            candidates.UnionWith(order.Ingredients.Values.SelectMany(choice => choice).Select(item => item.ItemId));
        });
        // Openings are noticed at the next level start, so one more level is needed to see what
        // the last one brought.
        bot.PlayLevels(Levels + 1);

        // Adding 0 and the last level makes the waits before the first and after the last novelty
        // count too: 2 and 5 give gaps of 2 and 3 at the start.
        var news = opened.Values.Append(0).Append(Levels).Distinct().Order().ToList();
        var bought = game.Get<UnlockIngredientsConfig>().GetData<UnlockByOfferData>()!.GetShopItems();
        Assert.InRange(cupsBought[0], 2, 6);
        Assert.All(news.Zip(news.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));
        Assert.Contains(bought, item => candidates.Contains(item.ID));
    }
}
