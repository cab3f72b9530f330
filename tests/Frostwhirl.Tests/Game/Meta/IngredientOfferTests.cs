/*
 * Tests the window that offers ingredients for coins: when it is due, what it offers at which
 * price, and how buying and the rewarded advert change the wallet and the buttons. The constructor
 * starts a game and sends fixed remote prices, which the expected numbers rest on. Tests of the
 * model call it directly, while those of the window go through Show and then tap its widgets.
 * Ingredients are named by short keys such as A1, which _idsByKey turns into item ids.
 */
using Core.Data;
using CorvaneCommon.UserProfile;
using Game.Ingredients;
using UI.Windows;
using UI.Windows.IngredientOffer;

namespace Frostwhirl.Tests.Game.Meta;

public sealed class IngredientOfferTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RunningGame _game;
    private readonly Dictionary<string, string> _idsByKey;

    public IngredientOfferTests()
    {
        _game = _host.StartGame();
        // No price is sent for A3, B2 or B3, which lets the tests see what happens to a key
        // without one.
        _host.SendRemoteValues(
            ("offer_level_offset", 1),
            ("offer_level_delay", 0),
            ("ad_coins_reward", 25),
            ("ingredient_prices", """{"A1":10,"A2":12,"A4":14,"B1":20,"B4":24,"C1":30}""")
        );
        // A key is the sequence's letter and the place counted from one, so the fourth item of
        // sequence B is B4. Index counts from zero, hence the added 1.
        _idsByKey = (
            from entry in _game.Get<UnlockIngredientsConfig>().GetData<UnlockByOfferData>()!.IngredientOfferSequence
            from place in entry.Sequence.Index()
            select ($"{entry.Key}{place.Index + 1}", place.Item.ID)
        ).ToDictionary();
    }

    private IngredientOfferWindowModel Model => _game.Get<IngredientOfferWindowModel>();
    private IngredientOfferWindowView View => _game.Get<IngredientOfferWindowView>();
    /// <summary>
    /// Judged by the type of the opened window's controller, so it is false as well when another
    /// window has taken its place.
    /// </summary>
    private bool IsOpen => _game.Get<WindowsController>().OpenedWindow is IngredientOfferWindowController;
    private int Coins => (int)_game.Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS);
    private IEnumerable<bool> Buyable => View.Items.Select(item => item.TargetButton.CanBeUsed);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheWaitGrowsWithEveryShowing()
    {
        _host.SendRemoteValues(("offer_level_offset", 3), ("offer_level_delay", 5));
        var showings = new List<int>();
        for (var level = 1; level <= 60; level++)
        {
            if (Model.IsAvailable())
            {
                showings.Add(level);
                Model.ApplyOpenWindow();
            }

            _game.Record<UserGameData>().LevelsPassedFromIngredientOffer++;
        }

        // The gaps are 12, 17 and 22 levels, each longer than the one before by the delay of 5.
        Assert.Equal([8, 20, 37, 59], showings);
    }

    /// <summary>
    /// The first string lists the ingredients still locked, the second the offers in order with
    /// their prices. Offers take one from each sequence in turn and start again at the first while
    /// fewer than three are found.
    /// </summary>
    [Theory]
    [InlineData("A1 A2 B1 B2 C1 C2", "A1:10 B1:20 C1:30")]
    [InlineData("A2 A3 B1", "A2:12 B1:20 A3:12")] // The second from a sequence takes the place, and price, of the first.
    [InlineData("A4 B1 B4", "A4:14 B1:20 B4:0")] // Its key has become B3, which has no price.
    [InlineData("B4", "B4:24")]
    [InlineData("", "")]
    public void OffersGoRoundTheSequences(string closed, string expected)
    {
        // Whatever is not listed is opened beforehand: for "B4" all the others are owned, and B4
        // is the only offer left.
        foreach (var key in _idsByKey.Keys.Except(closed.Split(' ')))
            _game.Record<ShopInventory>().OpenItem(_idsByKey[key]);

        var offers = Model.GetData().OfferDatas.Select(offer => $"{KeyOf(offer.ItemId)}:{offer.Price}");

        Assert.Equal(expected, string.Join(' ', offers));
        Assert.Equal(closed != "", Model.IsAvailable());
        // The missing price must be logged in the one case that meets it, and in no other.
        Assert.Equal(expected.EndsWith(":0"), _host.Log.Exists(entry => entry.Message == "Could not find key B3"));
    }

    [Fact]
    public void BuyingPaysOnce_AndLocksWhatTheRestNoLongerCovers()
    {
        // Exactly enough for any one of the offers at 10, 20 and 30. After the first is bought, 20
        // coins remain, which cover the second but not the third.
        Show(coins: 30);
        Assert.Equal([true, true, true], Buyable);

        _host.Tap(View.Items[0]);
        // The second tap on the same offer must neither pay again nor buy anything else.
        _host.Tap(View.Items[0]);

        Assert.Equal(20, Coins);
        Assert.True(_game.Record<ShopInventory>().ItemOpened(_idsByKey["A1"]));
        Assert.True(View.Items[0].BuyButtonView.CompleteImage.IsRunning);
        Assert.Equal([true, false], Buyable.Skip(1));
    }

    [Fact]
    public void AnAdvertThatIsCutShortCanBeTriedAgain_AndItsCoinsUnlockTheOffers()
    {
        Show(coins: 0);
        _host.Tap(View.RewardedButton);
        // Closing the advert early earns nothing and must leave the button usable, or the next tap
        // could not start another.
        _host.CloseAdvert();
        _host.Tap(View.RewardedButton);
        _host.WatchAdvert();
        _host.Run(5);

        Assert.Equal(25, Coins);
        // The 25 coins of the advert cover the offers at 10 and 20 but not the one at 30.
        Assert.Equal([true, true, false], Buyable);
        Assert.False(View.RewardedButton.TargetButton.CanBeUsed);
    }

    [Fact]
    public void TapsDoNothingUntilTheAdvertHasAnswered()
    {
        Show(coins: 10);
        _host.Tap(View.RewardedButton);
        _host.WatchAdvert();

        // The first offer costs 10 and could be paid for, so only the advert still being settled
        // can hold this tap back.
        _host.Tap(View.Items[0]);
        _host.Tap(View.ContinueButton);
        Assert.Equal((10, true), (Coins, IsOpen));

        _host.Run(1.2f);
        _host.Tap(View.ContinueButton);
        _host.Run(5);
        // 10 coins plus the advert's 25: the reward arrives although the window was left, and the
        // blocked tap bought nothing.
        Assert.Equal((35, false), (Coins, IsOpen));
        Assert.Empty(View.Items);
    }

    private string KeyOf(string itemId) => _idsByKey.Single(pair => pair.Value == itemId).Key;

    /// <summary>
    /// The wallet is filled before the window opens, so its buttons are set for these coins from
    /// the start. The run afterwards gives the opening time to finish before a test taps.
    /// </summary>
    private void Show(int coins)
    {
        _game.Get<BaseUserProfileModel>().TryUpdateWallet(Currencies.COINS, coins);
        _game.Get<WindowsController>().HideWindow();
        _game.Get<WindowsController>().Show<IngredientOfferWindowController>();
        _host.Run(3);
    }
}
