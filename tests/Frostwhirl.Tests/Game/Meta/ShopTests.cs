/*
 * Plays the cup shop by taps, swipes and drags in a headless game and checks coins, owned and
 * equipped cups, pages and the preview stand. Each test calls OpenShop first, which builds the
 * host and the game, sets prices, coins and owned cups, and opens the shop window. The properties
 * read the running game at each use, so they follow a change of tab and even a restart with a new
 * host. The data folder belongs to the test and not to the host, which lets progress outlive a
 * closed game.
 */
using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using Frostwhirl.Content;
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform;
using Frostwhirl.Testing.Bots;
using Game.Levels;
using Game.Orders;
using Shop.Data;
using UI.Windows;
using UI.Windows.MainScreen;
using UI.Windows.Shop;

namespace Frostwhirl.Tests.Game.Meta;

public sealed class ShopTests : IDisposable
{
    private const string FollowCup = "cup_unicorn";

    /// <summary>
    /// In catalogue order, so an index is also a place in the shop: with nine items to a page, 0 to
    /// 8 are on the first.
    /// </summary>
    private static readonly string[] Cups = [.. ShopCatalogue.Config.InventoryItems[0].ItemsData.Select(cup => cup.ID)];

    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Empty until OpenShop runs; reading any property below before that fails.
    /// </summary>
    private HeadlessHost _host = null!;
    private RunningGame _game = null!;

    private ShopDataProvider Shop => _game.Get<ShopDataProvider>();
    private TabWindowController Tab => _game.Get<ShopController>().SelectedTab;
    private ShopButton BuyButton => Tab.View.FooterView.BuyButton;
    private int Page => Tab.View.PageStrip.PageNumber;
    private int Coins => (int)_game.Get<BaseUserProfileModel>().GetCurrencyCount(Currencies.COINS);
    private string Equipped => Shop.GetEquippedItem(InventoryIds.Cups);
    private string[] Owned => [.. Shop.GetOpenedItems(InventoryIds.Cups).Select(cup => cup.ID)];

    /// <summary>
    /// Single also checks that the former skin has left the stand.
    /// </summary>
    private string OnStand =>
        _game.Get<ShopPreview>().StandOf(InventoryIds.Cups).SkinParent.Children.Single().Object.Name;

    /// <summary>
    /// The host goes before the folder in which it keeps its data.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// OpenShop sets the price list 100, 200, 300. Two cups count from the start, so the first
    /// purchase costs the second price, 200; one more cup gives 300, and the last price holds from
    /// there on. In the last row 9000 coins would cover the price, yet nothing is sold.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 200, true)] // The default cup and the follow cup already count as opened.
    [InlineData(0, 199, 200, false)]
    [InlineData(1, 300, 300, true)]
    [InlineData(5, 300, 300, true)]
    [InlineData(17, 9000, 300, false)]
    public void ThePriceClimbsTheListWithEveryCup(int bought, int coins, int price, bool sells)
    {
        // The range skips the default cup at 0; with 0 bought it is 1..1, which is empty.
        OpenShop(coins, Cups[1..(bought + 1)]);
        Assert.Equal($"{price}", BuyButton.PriceText.Text);
        var before = Owned.Length;

        _host.Tap(BuyButton);

        Assert.Equal(sells ? (coins - price, before + 1) : (coins, before), (Coins, Owned.Length));
    }

    [Fact]
    public void APurchaseHopsOverEveryOtherLockedCell_ThenDressesTheStandTheLevelAndTheOrderPicture()
    {
        OpenShop(coins: 1000);
        var cells = Tab.View.Pages[0].ShopItems;
        _host.Tap(BuyButton);
        // The cup is owned as soon as the tap is handled, before the animation has chosen its cell
        // on screen. Index 0 is the default cup.
        var bought = Owned[1];

        var raised = new List<string>();
        _host.RunUntil(() =>
        {
            var swollen = cells.Where(cell => cell.Transform.LocalScale.X > 1.1f);
            // Union keeps the order of first sight, so the last entry is the cell that swelled
            // last, which has to be the bought one.
            raised = [.. raised.Union(swollen.Select(cell => cell.ItemID))];
            return !Tab.UnlockAnimation;
        });
        _host.Step();

        // Cells 1 to 7 were for sale; the owned cup at 0 and the last cell of the page take no
        // part.
        Assert.Equal(Cups[1..8].Order(), raised.Order());
        Assert.Equal([bought, bought, bought], [raised[^1], Equipped, OnStand]);
        Assert.Equal(bought, cells.Single(cell => cell.EquippedMark.Enabled).ItemID);
        Assert.True(BuyButton.Interactable);

        // The new skin must reach cups outside the shop too: one in the level's view and one in an
        // order's picture.
        var wearers = _host.World.Scenes.All<SkinHolder>().Where(holder => holder.CurrentSkin?.Name == bought).ToList();
        Assert.Contains(wearers, cup => cup.Transform.IsWithin(_game.Get<LevelController>().LevelView!.Transform));
        Assert.Contains(wearers, cup => cup.Object.FindAbove<OrderView>() is not null);
    }

    [Theory]
    [InlineData("tap the cells")]
    [InlineData("buy again")]
    [InlineData("swipe")]
    [InlineData("switch tabs")]
    [InlineData("close")]
    public void APurchaseCompletesOnce_WhateverThePlayerDoesMeanwhile(string meddling)
    {
        OpenShop(coins: 1000);
        var cups = Tab;
        _host.Tap(BuyButton);
        // Far enough in to meddle while the unlock animation is still running.
        _host.Run(1.2f);

        Action meddle = meddling switch
        {
            "tap the cells" => () =>
                Array.ForEach(cups.View.Pages[0].ShopItems, cell => _host.Tap(cell.Transform.ScreenCentre)),
            "buy again" => () => _host.Tap(BuyButton.Transform.ScreenCentre),
            "swipe" => () => Swipe(1),
            "switch tabs" => () => _host.Tap(OtherTab().TabButtonView),
            _ => () => _host.Tap(_game.Get<ShopView>().CloseButton),
        };
        meddle();
        _host.Run(4);

        Assert.False(cups.UnlockAnimation);
        // One price of 200 is taken from 1000, and the page has not turned even after a swipe.
        Assert.Equal((800, 0), (Coins, cups.View.PageStrip.PageNumber));
        Assert.Equal([Cups[0], Equipped], Owned);
        // No cell may be left swollen when the animation has been disturbed.
        Assert.All(cups.View.Pages[0].ShopItems, cell => Near.Equal(Vector3.One, cell.Transform.LocalScale));
        Assert.Equal(Equipped, cups.View.Pages[0].ShopItems.Single(cell => cell.SelectionImage.Enabled).ItemID);
    }

    [Fact]
    public void NothingIsSoldFromAPageWhoseLastCupIsBeingEarned_ButTheNextPageSells()
    {
        // Cups 2 to 7 are owned and cup 1 is the gift in progress, which leaves the first page
        // with nothing to sell. The gift is set before the window opens, so the button is already
        // right at the first look.
        OpenShop(coins: 1000, Cups[2..8], prepare: () => Shop.SetCurrentGiftSkin(Cups[1]));
        Assert.False(BuyButton.Interactable);
        _host.Tap(BuyButton);
        Assert.Equal(1000, Coins);

        Swipe(1);
        _host.Tap(BuyButton);

        // With six cups opened beforehand the price is at the end of the list: 1000 - 300 = 700.
        Assert.Equal(700, Coins);
        Assert.Contains(Owned[^1], Cups[9..]);
    }

    [Fact]
    public void OnlyWholePagesShow_AndTheThirdDrawsFromTheFirst()
    {
        // With five to a page, cups 2 to 4 are owned, so cup 1 is the one left for sale on the
        // first page.
        OpenShop(coins: 1000, Cups[2..5], itemsPerPage: 5);
        Assert.Equal(3, Tab.View.MaxPages);
        Swipe(1);
        Swipe(1);

        _host.Tap(BuyButton);
        _host.RunUntil(() => !Tab.UnlockAnimation);

        // The purchase made on page index 2 opens cup 1 of page index 0, and the view stays where
        // it was.
        Assert.Equal((Cups[1], 2), (Equipped, Page));
        Assert.False(BuyButton.Interactable);
    }

    [Fact]
    public void PagesTurnOnASwipe_SpringBackFromANudge_AndReopenAtTheEquippedCup()
    {
        OpenShop(coins: 0, [Cups[1], Cups[10]]);
        var scroll = Tab.View.PageStrip.ScrollRect;
        // Swipes past either end leave the page as it is: -1 at the first page, and the second 1
        // at the last. With two pages the normalised position runs from 0 to 1 and so equals the
        // page number.
        foreach (var (direction, page) in ((int, int)[])[(-1, 0), (1, 1), (1, 1)])
        {
            Swipe(direction);
            Assert.Equal(page, Page);
            Assert.Equal(page, scroll.NormalizedPosition.X, 0.001f);
        }

        var owned = Cell(Cups[10]).Transform.ScreenCentre;
        // A drag of 8% of the screen's width moves the strip but is too short to turn the page.
        _host.Drag(owned, owned + _host.World.ScreenSize * new Vector2(0.08f, 0));
        Assert.True(scroll.NormalizedPosition.X < 0.99f);
        _host.Run(0.3f);
        Assert.Equal(1, scroll.NormalizedPosition.X, 0.001f);

        _host.Tap(Cell(Cups[11]));
        // Still the default cup: neither the drag that began on owned cup 10 nor the tap on locked
        // cup 11 equipped anything.
        Assert.Equal(Cups[0], Equipped);
        _host.Tap(Cell(Cups[10]));
        // Leaves the shop on the first page, so that page 1 after reopening can come from the
        // equipped cup alone.
        Swipe(-1);
        _host.Tap(_game.Get<ShopView>().CloseButton);
        _host.Tap(_game.Get<MainScreenWindowView>().ShopButton);
        _host.Step();

        Assert.Equal((1, Cups[10], Cups[10]), (Page, Equipped, OnStand));
    }

    [Fact]
    public void ATabOfOnePageStaysPut_SellsNothing_AndTakesTheSwipesFromTheTabBefore()
    {
        OpenShop(coins: 1000);
        var cups = Tab;
        var knives = OtherTab();
        _host.Tap(knives.TabButtonView);

        Swipe(1);

        // The cups tab has a second page and would have turned if it still took swipes.
        Assert.Equal((0, 0), (Page, cups.View.PageStrip.PageNumber));
        Assert.Equal(0, knives.Pages.Single().Transform.Position.X, 1f);
        Assert.False(BuyButton.TargetButton.CanBeUsed);
        // Single also requires that the previews of the other tabs have stopped.
        Assert.Equal(
            Tab.InventoryId,
            _game.Get<ShopPreview>().PagePreviews.Single(stand => stand.IsRunning).InventoryId
        );
    }

    [Fact]
    public void TheFollowCupIsShownOnATap_AndGivenForTheLinkOnlyWhenOnline()
    {
        OpenShop(coins: 1000);
        var links = _host.RecordLinks();
        var follow = Tab.View.FooterView.FollowButton;
        _host.Tap(Cell(FollowCup));
        _host.Step();
        // A tap on a cup not yet owned previews it on the stand without equipping it.
        Assert.Equal((FollowCup, Cups[0]), (OnStand, Equipped));

        Outside.Web.IsOffline = true;
        _host.Tap(follow);
        // Offline, the tap opens no link and gives no cup, and the button remains for a later try.
        Assert.Equal((Cups[0], 0), (Equipped, links.Count));

        Outside.Web.IsOffline = false;
        _host.Tap(follow);
        Assert.Equal((FollowCup, 1, 1000), (Equipped, links.Count, Coins));
        Assert.False(follow.Object.Active);
    }

    [Fact]
    public void ClosingTheGameInMidPurchaseKeepsTheCupAndItsPrice_AndClosingTheShopClearsTheDot()
    {
        OpenShop(coins: 250);
        _host.Tap(BuyButton);
        // Stands for the game being closed while the purchase is still animating.
        _host.Dispose();

        // The same folder carries the save over to the new host.
        _host = new HeadlessHost(dataFolder: _folder.Path);
        _game = _host.StartGame();
        var lobby = _game.Get<MainScreenWindowView>();
        // The price and the cup were saved together at the tap: 250 - 200 = 50, with the default
        // cup and the new one owned.
        Assert.Equal((50, 2, true), (Coins, Owned.Length, lobby.ShopButton.NewSkinNotification.Active));

        _host.Tap(lobby.ShopButton);
        _host.Tap(_game.Get<ShopView>().CloseButton);
        Assert.IsType<MainScreenWindowController>(_game.Get<WindowsController>().OpenedWindow);
        Assert.False(lobby.ShopButton.NewSkinNotification.Active);
    }

    /// <summary>
    /// The order matters: the catalogue is replaced before the host is built from it, while prices,
    /// coins, owned cups and the caller's own preparation are in place before the tap that opens
    /// the window.
    /// </summary>
    private void OpenShop(int coins, string[]? owned = null, int itemsPerPage = 9, Action? prepare = null)
    {
        var catalog = new AssetCatalog(GameContent.Catalog).Replace(
            ShopConfig.ResourcePath,
            () =>
                new ShopConfig
                {
                    InventoryItems = ShopCatalogue.Config.InventoryItems,
                    TasteItems = ShopCatalogue.Config.TasteItems,
                    ItemsPerPage = itemsPerPage,
                }
        );
        _host = new HeadlessHost(dataFolder: _folder.Path, catalog: catalog);
        _game = _host.StartGame();
        _host.SendRemoteValues(("cup_inventory_price", "100,200,300"));
        _game.Get<BaseUserProfileModel>().TryUpdateWallet(Currencies.COINS, coins);
        // Opens the cups in the saved inventory directly, which costs no coins.
        Array.ForEach(owned ?? [], _game.Record<ShopInventory>().OpenItem);
        prepare?.Invoke();
        _host.Tap(_game.Get<MainScreenWindowView>().ShopButton);
        _host.Run(1);
    }

    private ShopItem Cell(string itemId) =>
        Tab.View.Pages.SelectMany(page => page.ShopItems).Single(cell => cell.ItemID == itemId);

    /// <summary>
    /// Picks the rightmost tab, which is another one as long as the cups tab is open.
    /// </summary>
    private TabWindowView OtherTab() =>
        _game.Get<ShopView>().Object.AllBelow<TabWindowView>().MaxBy(tab => tab.TabButtonView.Transform.Position.X)!;

    private void Swipe(int direction)
    {
        new Hand(_host).Swipe(direction);
        // Gives the strip time to come to rest before a test reads the page.
        _host.Run(0.4f);
    }
}
