/*
 * Plays through the demo shop as a player does, by taps, swipes and buttons, and checks the
 * profile for the coins and the equipped item. The constructor opens the scene once per test, and
 * the helper properties read the shown cells afresh at each use, so they follow refills and
 * reopening. Two tests leave the scene's buttons aside and give UnlockManager their own
 * strategies, built from the small classes at the end.
 */
using CorvaneCommon.Common.Ui;
using CorvaneCommon.Shop;
using CorvaneCommon.Shop.Base;
using CorvaneCommon.Shop.Data;
using CorvaneCommon.UserProfile;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Workbench.Scenes.CommonModules;

namespace Frostwhirl.Tests.Game.CommonModules;

public sealed class ShopModuleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly BaseUserProfileModel _profile;
    private readonly ShopView _view;

    public ShopModuleTests()
    {
        _profile = _host.OpenModule("common-shop").Resolve<BaseUserProfileModel>();
        _view = _host.Shown<ShopView>().Single();
    }

    private List<ShopListElement> Cells => _host.Shown<ShopListElement>();
    private string EquippedCup => _profile.GetEquippedItemId(DemoShop.Cups);
    private double Coins => _profile.GetCurrencyCount(Currencies.COINS);

    private IEnumerable<string> Previewed =>
        _host.Shown<ItemPreviewDrawer>().Single().Root.Children.Select(child => child.Object.Name);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ALockedCupIsOnlyLookedAtUntilItIsBought()
    {
        // The three pages hold 6, 2 and 3 cells, so indices 6 and 7 lie on the second page and 8
        // to 10 on the third. The other tests pick cells by these indices.
        Assert.Equal([6, 2, 3], _host.Shown<ShopShowroomPage>().Select(page => page.Transform.Children.Count));
        Assert.Equal(7, Cells.Count(cell => cell.PriceHolder.Active));
        // Cells[7] is on the second page and has to be brought into view before it can be tapped.
        Swipe();
        var id = Cells[7].Item.InventoryId;

        _host.Tap(Cells[7]);
        Assert.Equal([id], Previewed);
        Assert.Equal(BaseUserProfileModel.DEFAULT_ITEM_ID, EquippedCup);

        _host.TapButton("UNLOCK");
        _host.Step();
        // The shop starts with 500 coins, so 150 left means that this cup cost 350.
        Assert.Equal((id, 150), (EquippedCup, Coins));
        Assert.Equal([Cells[7]], Cells.Where(cell => cell.Selection.Active));
        Assert.False(Cells[7].LockState.Active);

        // The second UNLOCK must fail as a whole: coins, equipped cup and lock all stay as they
        // were.
        _host.Tap(Cells[6]);
        _host.TapButton("UNLOCK");
        Assert.Equal((id, 150), (EquippedCup, Coins));
        Assert.True(Cells[6].LockState.Active);
    }

    [Fact]
    public void ReopeningShowsTheEquippedItemFromThePools()
    {
        var id = Cells[7].Item.InventoryId;
        _profile.AddItem(id, 1);
        _view.SelectItem(Cells[7]);
        _host.Step();
        // Counted while the shop is open and filled, so the same count after closing and reopening
        // shows that objects were reused and not added.
        var objects = _host.World.ObjectCount;

        _host.TapButton("Close");
        Assert.Empty(Previewed);
        _host.TapButton("SHOP");
        _host.Step();
        Assert.Equal([id], Previewed);
        Assert.Equal((1, 3, objects), (_view.SelectedPage, _view.PageIndicator.Count, _host.World.ObjectCount));

        // One profile change must give one line. A second would show that a handler from the first
        // opening was still listening.
        _host.Log.Clear();
        _profile.AddItem("anything", 1);
        Assert.Single(_host.Log, entry => entry.Message == "Shop Initialized");
    }

    [Fact]
    public void APageChangeReportsTheCategoryOfThePageShown()
    {
        _host.Log.Clear();
        Swipe();
        Swipe();
        // Page and category numbers differ because a category can span pages: page 1 still belongs
        // to category 0, and page 2 is the first of category 1.
        Assert.Equal(
            ["Page changed 1, category 0", "Page changed 2, category 1"],
            _host.Log.Select(entry => entry.Message)
        );
    }

    [Fact]
    public void AFillWithoutTheEquippedItemForgetsTheSelectedCell()
    {
        // No cell can match this id, so the refill finds nothing to select. A cup is tapped first
        // to leave a selected cell behind; if the view still held it, the unlock call below could
        // spend coins on it.
        _profile.EquipItem(DemoShop.Decorations, "no longer sold");
        _host.Tap(Cells[1]);
        _host.TapButton(DemoShop.Decorations);
        _view.OnUnlockClicked();

        Assert.Equal((9, DemoShop.StartingCoins), (Cells.Count, Coins));
        Assert.DoesNotContain(Cells, cell => cell.Selection.Active);
        Assert.Empty(Previewed);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndUnlocksARewardItem()
    {
        // This video is closed before its end. The further run gives a late reward time to arrive,
        // and 10 of the 11 cells must still be locked.
        _host.TapButton("RANDOM");
        _host.Run(1);
        _host.TapButton("Close");
        _host.Run(3);
        Assert.Equal(10, Cells.Count(cell => cell.Item.IsLocked));

        for (var won = 1; won <= 4; won++)
        {
            _host.TapButton("RANDOM");
            _host.Run(3);
            // Only the three cells after index 7 are won this way, so the count goes 1, 2, 3 and
            // stays at 3 on the fourth round.
            Assert.Equal(Math.Min(won, 3), Cells.Skip(8).Count(cell => !cell.Item.IsLocked));
            Assert.Equal(_view.SelectedElement!.Item.InventoryId, EquippedCup);
        }
        Assert.Equal(DemoShop.StartingCoins, Coins);
    }

    [Fact]
    public void AnUnlockThatEndsAfterTheShopClosedSelectsNothingButIsKept()
    {
        _host.TapButton("RANDOM");
        // The shop is hidden while the unlock is still running, so its outcome arrives with no
        // view open. It must not equip the item, yet the profile keeps it for the next Show.
        _view.Hide();
        _host.Run(3);
        Assert.Equal(BaseUserProfileModel.DEFAULT_ITEM_ID, EquippedCup);

        _view.Show();
        Assert.Single(Cells.Skip(8), cell => !cell.Item.IsLocked);
    }

    /// <summary>
    /// The rows cover an item already owned, which costs nothing, a price equal to the balance, a
    /// price one coin above it, and a reward that is not available.
    /// </summary>
    [Theory]
    [InlineData("default_item", "coins", 50, true, 500)]
    [InlineData("hat", "coins", 500, true, 0)]
    [InlineData("hat", "coins", 501, false, 500)]
    [InlineData("hat", "reward", 0, false, 500)]
    public void TheFirstStrategyThatTakesAnItemDecides(
        string id,
        string currency,
        int cost,
        bool unlocked,
        int coinsLeft
    )
    {
        var manager = new UnlockManager(
            _profile,
            [new Paying<float>(_profile), new NoVideo(_profile), new Paying<int>(_profile)]
        );
        List<bool> outcomes = [];

        // The return value only says that a strategy took the item, so it is true even for a
        // refused purchase. Success comes through the callback, which must be called exactly once.
        Assert.True(manager.Unlock(Item(id, currency, cost), outcomes.Add));
        Assert.Equal([unlocked], outcomes);
        Assert.Equal((unlocked, coinsLeft), (_profile.HasItem(id), Coins));
    }

    [Fact]
    public void AnItemThatNoStrategyTakesStaysLocked()
    {
        List<bool> outcomes = [];
        // With no strategy the callback is still called, with false, so a caller waiting for an
        // outcome gets one.
        Assert.False(new UnlockManager(_profile, []).Unlock(Item("hat", Currencies.COINS, 0), outcomes.Add));
        Assert.Equal([false], outcomes);
    }

    private static ShopGoodData Item(string id, string currency, int cost) =>
        new()
        {
            InventoryId = id,
            CurrencyType = currency,
            Cost = cost,
            Icon = Sprites.Cup,
            PreviewPrefab = new(id, _ => { }),
        };

    /// <summary>It starts on a cell.</summary>
    private void Swipe()
    {
        // Cells on other pages are listed too, so the start is the last cell that input can reach.
        // Dragging it to the left edge turns to the next page, and the run lets the movement
        // finish.
        var start = Cells.Last(cell => CanvasInput.Current.CanReach(cell.Transform)).Transform.ScreenCentre;
        _host.Drag(start, start with { X = 0 });
        _host.Run(1);
    }

    private sealed class Paying<T>(BaseUserProfileModel profile) : BaseUnlockWithSpendableService<T>(profile);

    private sealed class NoVideo(BaseUserProfileModel profile) : BaseUnlockWithRewardService(profile, new NoReward());

    private sealed class NoReward : IRewardManager
    {
        public bool IsRewardAvailable => false;

        /// <summary>
        /// Would report success if it were called, so a refused reward item shows that
        /// IsRewardAvailable was respected.
        /// </summary>
        public void GetReward(Action<bool> action) => action(true);
    }
}
