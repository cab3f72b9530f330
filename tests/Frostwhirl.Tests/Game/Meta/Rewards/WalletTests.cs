using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using DailyQuests;
using DaysSystem;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Tracking;
using Frostwhirl.Testing.Bots;
using Game.Offer;
using Game.Signals;
using Integration.Analytics;
using Integration.Remote;
using Shop.Data;
using UI.Chests;
using UI.Windows.IngredientOffer;
using UI.Windows.LevelGift;
using UI.Windows.Sell;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public class WalletTests
{
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(BotStyle.Perfect)]
    [InlineData(BotStyle.Sloppy)]
    public void OverFortyLevelsTheWalletHoldsWhatWasGrantedLessWhatWasSpent(BotStyle style)
    {
        using var host = new HeadlessHost();
        var ledger = new Ledger();
        host.World.Provide<IAppStatsTracker>(ledger);
        var game = ledger.Game = host.StartGame(share: true);
        game.Get<SignalBus>().Subscribe<CoinCollectedSignal>(coin => ledger.Entries.Add(("pick-up", coin.Reward)));

        new Bot(host, game, style).PlayLevels(40);
        host.Run(5);

        Assert.Equal(
            ledger.Entries.Sum(entry => entry.Coins),
            game.Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS)
        );
        string[] sources =
        [
            Events.SaleRollsMiniGame,
            Events.ChestsMiniGame,
            Events.OpenGiftBox,
            Events.DailyQuestReward,
            Events.BuyInShop,
            Events.BuyIngredient,
        ];
        Assert.Empty(sources.Except(ledger.Entries.Where(entry => entry.Coins != 0).Select(entry => entry.Source)));
    }

    /// <summary>Keeps its own books: at each deed that the game reports, it notes the amount that the player was shown.</summary>
    private sealed class Ledger : IAppStatsTracker
    {
        public RunningGame Game { get; set; } = null!;
        public List<(string Source, int Coins)> Entries { get; } = [];
        public bool IsSending { get; set; }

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
}
