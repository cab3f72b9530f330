using Core.Providers;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform;
using Frostwhirl.Testing.Bots;
using Game.Signals;
using Shop.Data;

namespace Frostwhirl.Workbench.Verbs;

/// <summary>What a run gave the player, and when: the items it opened, the coins it left and the interstitials.</summary>
public sealed class ProgressLog
{
    private readonly Bot _bot;
    private readonly ShopDataProvider _shop;
    private readonly ShopConfig _catalogue;
    private HashSet<string> _owned;

    public ProgressLog(Bot bot)
    {
        _bot = bot;
        (_shop, _catalogue) = (bot.Game.Get<ShopDataProvider>(), bot.Game.Get<ShopConfig>());
        _owned = Owned();
        bot.Game.Get<SignalBus>().Subscribe<LevelStartSignal>(Look);
        Outside.Ads.InterstitialShown += _ => Interstitials.Add((Number, Math.Round(bot.Host.World.Time)));
    }

    /// <summary>Levels counted from 1, each with what opened after it.</summary>
    public List<(int Level, string[] Items)> Openings { get; } = [];

    public List<int> CoinsBeforeEachLevel { get; } = [];

    /// <summary>The level being played, and the world's time in seconds.</summary>
    public List<(int Level, double Time)> Interstitials { get; } = [];

    private int Number => _bot.Level + 1;

    /// <summary>The first level after which an item of this inventory opened that is not its default.</summary>
    public int? FirstOpened(string inventoryId) =>
        Openings
            .Where(opening =>
                opening.Items.Any(item => _catalogue.GetInventoryItem(inventoryId)!.GetItem(item) is not null)
            )
            .Select(opening => (int?)opening.Level)
            .FirstOrDefault();

    /// <summary>The most levels played in a row, up to the given one, after none of which anything opened.</summary>
    public int LongestWait(int upTo)
    {
        var levels = Openings
            .Select(opening => opening.Level)
            .Where(level => level <= upTo)
            .Prepend(0)
            .Append(upTo + 1);
        return levels.Zip(levels.Skip(1), (a, b) => b - a - 1).Max();
    }

    private void Look()
    {
        var owned = Owned();
        if (owned.Except(_owned).ToArray() is { Length: > 0 } opened)
            Openings.Add((Number - 1, opened));
        _owned = owned;
        CoinsBeforeEachLevel.Add(_bot.Game.Coins);
    }

    private HashSet<string> Owned() =>
        [
            .. _catalogue.AllInventories.SelectMany(inventory =>
                _shop.GetOpenedItems(inventory.InventoryId).Select(item => item.ID)
            ),
        ];
}
