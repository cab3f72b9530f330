using Core.Data;
using Core.Providers;
using DailyQuests;
using DaysSystem;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Tracking;
using Game.Offer;
using Game.Signals;
using Integration.Analytics;
using Integration.Remote;
using Shop.Data;
using UI.Chests;
using UI.Windows.IngredientOffer;
using UI.Windows.LevelGift;
using UI.Windows.Sell;

namespace Frostwhirl.Testing.Bots;

/// <summary>Keeps its own books: at each deed that the game reports, it notes the amount that the player was shown.</summary>
public sealed class Ledger : IAppStatsTracker
{
    private RunningGame Game { get; set; } = null!;

    public List<(string Source, int Coins)> Entries { get; } = [];

    /// <summary>What the player was shown to have been granted, less what they were shown to have spent.</summary>
    public int Balance => Entries.Sum(entry => entry.Coins);

    public bool IsSending { get; set; }

    /// <summary>Starts the books of a game that reports its deeds here. Coins picked up in a level are not reported.</summary>
    public void Open(RunningGame game)
    {
        Game = game;
        game.Get<SignalBus>().Subscribe<CoinCollectedSignal>(coin => Entries.Add(("pick-up", coin.Reward)));
    }

    public void Report(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Entries.Add((name, CoinsFor(name, parameters)));

    private static int Shown(Label label) => label.Text == "" ? 0 : int.Parse(label.Text);

    private int CoinsFor(string name, IReadOnlyDictionary<string, object?> parameters) =>
        name switch
        {
            Events.SaleRollsMiniGame => Game.Get<SellWindowView>()
                .SellButtonsContainer.SellButtonViews.Sum(card => Shown(card.RewardText)),
            Events.ChestsMiniGame => Game.Get<ChestWindowView>()
                .ChestItemViews.Where(chest => chest.CoinsState.Active)
                .Sum(chest => Shown(chest.CoinsText)),
            Events.OpenGiftBox when parameters[Parameters.Action] is Values.OpenBox => Shown(
                Game.Get<LevelGiftWindowView>().LevelGiftView.CoinsRewardText
            ),
            Events.NewDay => Shown(Game.Get<DaysSystemWindowView>().RewardText),
            Events.RewardedShow => ForAdvert((string)parameters[Parameters.Placement]!),
            Events.DailyQuestReward => ForQuest((int)parameters[Parameters.RewardNumber]!),
            Events.BuyInShop when parameters[Parameters.Action] is Values.BuyNewCup => -Game.Get<GameRemoteConfig>()
                .CupPrice(Game.Get<ShopDataProvider>().OpenedItemsCount(InventoryIds.Cups) - 1),
            Events.BuyIngredient => -IngredientOffer
                .OfferDatas.Single(offer => offer.ItemId.Equals(parameters[Parameters.IngredientId]))
                .Price,
            _ => 0,
        };

    private IngredientOfferWindowData IngredientOffer => Game.Get<IngredientOfferWindowModel>().CurrentData;

    private int ForAdvert(string placement)
    {
        var sale = Game.Get<OfferSettings>();
        return placement switch
        {
            Values.Get_x3 => sale.GetOffer(OfferType.Jackpot).CoinsCount * (sale.RewardMultiplier - 1),
            Values.GetCoins => IngredientOffer.RewardedCoins,
            _ => 0,
        };
    }

    /// <param name="number">The quest's row from 1, or 0 for the extra reward.</param>
    private int ForQuest(int number)
    {
        var saved = Game.Record<DailyQuestData>();
        if (number == 0)
            return saved.ExtraRewardData.CoinsCount;

        var (task, quest) = saved.ActiveQuests.ElementAt(number - 1);
        return QuestItemData.Of(Game.Get<DailyQuestConfig>().GetTaskById(task), quest).Reward;
    }
}
