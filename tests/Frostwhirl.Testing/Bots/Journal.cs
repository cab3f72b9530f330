using Core.Data;
using Core.Providers;
using Frostwhirl.Engine.Injection;
using Game.Ingredients;
using Game.Levels;
using Game.Orders;
using Game.Signals;
using Shop.Data;
using UI.Notifications;
using UI.Tabs;
using UI.Windows;
using UI.Windows.DailyQuest;
using UI.Windows.Shop;

namespace Frostwhirl.Testing.Bots;

/// <summary>
/// Notes what a player met and got between levels, as the player would see it: the windows that showed, the pages
/// turned, and whether what was bought then turned up in play.
/// </summary>
public sealed class Journal
{
    // Every window stays up for a second or more, so ten looks a second catch each of them.
    private const int StepsBetweenLooks = 6;

    private readonly HeadlessHost _host;
    private readonly RunningGame _game;
    private readonly BaseWindowView[] _windows;
    private readonly PageStrip[] _strips;
    private readonly HashSet<string> _candidates = [];
    private string? _cupBought;
    private int _steps;

    public Journal(HeadlessHost host, RunningGame game)
    {
        (_host, _game) = (host, game);
        _windows = [.. host.World.Scenes.All<BaseWindowView>()];
        _strips = [.. host.World.Scenes.All<PageStrip>()];
        host.Stepped += _ => Look();

        var signals = game.Get<SignalBus>();
        signals.Subscribe<OnSkinChangedSignal>(changed =>
        {
            if (changed.InventoryId == InventoryIds.Cups && game.Get<ShopView>().IsRunning)
                CupsBought.Add(_cupBought = Equipped);
        });
        signals.Subscribe<LevelStartSignal>(OnLevelStart);

        var toast = game.Get<QuestNotificationView>();
        toast.ClaimReward += _ => QuestsFromToasts += toast.Quest!.GettingReward ? 1 : 0;
        var quests = game.Get<DailyQuestWindowView>();
        quests.ClaimReward += (_, _) => QuestsFromWindow++;
        quests.ClaimExtraReward += () => ExtraRewards++;
    }

    /// <summary>The windows that showed, by their view's name less "View", in the order first seen.</summary>
    public List<string> Windows { get; } = [];

    /// <summary>Pages other than the first that came into view, by the window that holds them.</summary>
    public Dictionary<string, HashSet<(PageStrip, int)>> PagesTurnedTo { get; } = [];

    public List<string> CupsBought { get; } = [];

    /// <summary>The last cup bought before an ice-cream level, and whether the level and the order picture wore it.</summary>
    public Dictionary<string, bool> CupsWorn { get; } = [];

    /// <summary>Ingredients that the player has paid for.</summary>
    public IEnumerable<string> IngredientsBought =>
        _game
            .Get<UnlockIngredientsConfig>()
            .GetData<UnlockByOfferData>()!
            .GetShopItems()
            .Where(item => _game.Record<ShopInventory>().InventoryItems.GetValueOrDefault(item.ID).Opened)
            .Select(item => item.ID);

    /// <summary>Of those, the ones that a later choice offered.</summary>
    public IEnumerable<string> IngredientsOffered => IngredientsBought.Where(_candidates.Contains);

    /// <summary>Times the game asked the store for a rating, which a desktop has not got, and went on to the lobby.</summary>
    public int RatingsAsked => _host.Log.Count(entry => entry.Message == "Rate-Us requestFlowOperation");

    public int QuestsFromToasts { get; private set; }
    public int QuestsFromWindow { get; private set; }
    public int ExtraRewards { get; private set; }

    private string Equipped => _game.Get<ShopDataProvider>().GetEquippedItem(InventoryIds.Cups);

    private void Look()
    {
        if (_steps++ % StepsBetweenLooks != 0)
            return;

        foreach (var window in _windows.Where(window => window.IsRunning))
        {
            var name = window.GetType().Name.Replace("View", "");
            if (!Windows.Contains(name))
                Windows.Add(name);
        }

        foreach (var strip in _strips.Where(strip => strip.IsRunning && strip.PageNumber > 0))
        {
            var window = strip.Object.FindAbove<BaseWindowView>()!.GetType().Name.Replace("View", "");
            if (!PagesTurnedTo.TryGetValue(window, out var pages))
                PagesTurnedTo[window] = pages = [];
            pages.Add((strip, strip.PageNumber));
        }
    }

    private void OnLevelStart()
    {
        var order = _game.Get<OrderGenerationService>().CurrentData;
        _candidates.UnionWith(order.Ingredients.Values.SelectMany(choice => choice).Select(item => item.ItemId));

        // Only ice cream comes in a cup.
        if (_cupBought is not { } cup || order.LevelType != LevelType.IceCream)
            return;

        _cupBought = null;
        // A cup won between levels is put on in place of the one bought.
        if (Equipped != cup)
            return;

        var level = _game.Get<LevelController>().LevelView!.Transform;
        var wearers = _host.World.Scenes.All<SkinHolder>().Where(holder => holder.CurrentSkin?.Name == cup).ToList();
        CupsWorn[cup] =
            wearers.Any(holder => holder.Transform.IsWithin(level))
            && wearers.Any(holder => holder.Object.FindAbove<OrderView>() is not null);
    }
}
