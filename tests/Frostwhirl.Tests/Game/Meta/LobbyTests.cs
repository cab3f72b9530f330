/*
 * Tests the main screen: how a tap starts a level, how its buttons open and close other windows,
 * when the shop button shows its dot, and that a later launch brings up the banner. Taps go
 * through the headless host by widget or by bare screen point, with time run in between. Level
 * starts are counted through LevelStartSignal and windows through WindowsController. The dot is
 * tested by setting the saved inventory and wallet and then showing the lobby again.
 */
using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Ads;
using Game.Signals;
using Integration.Remote;
using Shop.Data;
using UI.Windows;
using UI.Windows.GameScreen;
using UI.Windows.Ingredients;
using UI.Windows.MainScreen;
using UI.Windows.Shop;

namespace Frostwhirl.Tests.Game.Meta;

public class LobbyTests
{
    [Fact]
    public void ATapStartsOneLevelInTheDark_OnceTheCustomerHasOrdered()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (view, windows) = (game.Get<MainScreenWindowView>(), game.Get<WindowsController>());
        // One entry for each level started, holding how dark the screen was at that moment, so the
        // list checks both the count and the fade.
        var darknessAtStarts = new List<float>();
        game.Get<SignalBus>().Subscribe<LevelStartSignal>(() => darknessAtStarts.Add(view.FadeImage.Alpha));
        var middle = host.World.ScreenSize / 2;

        host.Tap(view.StartButton);
        // A second tap while the first is still fading the screen must not start another level.
        host.Tap(middle);
        host.Run(1);
        Assert.Equal([1], darknessAtStarts);
        Assert.IsType<GameScreenWindowController>(windows.OpenedWindow);
        Assert.Equal(0, view.FadeImage.Alpha);

        windows.HideWindow();
        windows.Show<MainScreenWindowController>();
        game.Get<SignalBus>().Fire(new LevelReadySignal());
        host.Run(1);
        // The lobby is open and the level is ready, but the order has not been shown, so this tap
        // must start nothing and no tutorial may appear.
        host.Tap(middle);
        host.Run(1);
        Assert.Single(darknessAtStarts);
        Assert.False(view.TutorialRoot.Active);

        // The order is shown while the player is in another window.
        windows.HideWindow();
        host.Run(2);
        windows.Show<MainScreenWindowController>();
        host.Tap(view.StartButton);
        host.Run(1);
        Assert.Equal(2, darknessAtStarts.Count);
    }

    [Fact]
    public void ADoubleTapOnAWindowsCrossDoesNotStartALevel()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var lobby = game.Get<MainScreenWindowView>();
        // The crosses are tapped only after the start button works; before that, a stray tap could
        // not start a level and the test would prove nothing.
        host.RunUntil(() => lobby.StartButton.CanBeUsed);

        OpenAndClose(lobby.ShopButton, game.Get<ShopView>().CloseButton);
        OpenAndClose(lobby.IngredientsButton, game.Get<IngredientsWindowView>().CloseButton);

        void OpenAndClose(Component opener, Component cross)
        {
            host.Tap(opener);
            host.Run(1);
            // Taken while the window is still open, so the second tap hits the same spot after the
            // cross has gone and the lobby may lie beneath it.
            var point = cross.Transform.ScreenCentre;
            host.Tap(point);
            host.Run(0.15f);
            host.Tap(point);
            host.Run(1);
            Assert.IsType<MainScreenWindowController>(game.Get<WindowsController>().OpenedWindow);
        }
    }

    [Theory]
    // Cups bought, coins beyond the next one's price, the new-skin mark, and whether the dot shows.
    [InlineData(0, 0, false, true)]
    [InlineData(0, -1, false, false)]
    [InlineData(0, -1, true, true)]
    [InlineData(3, 0, false, true)]
    [InlineData(3, -1, false, false)]
    [InlineData(16, 5000, false, false)]
    public void TheShopDotMeansANewSkinOrACupWithinReach(int bought, int spare, bool newSkin, bool expected)
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (shop, prices) = (game.Get<ShopDataProvider>(), game.Get<GameRemoteConfig>().CupPrices);
        for (var i = 0; i < bought; i++)
            shop.OpenItem(shop.GetRandomClosedItem(InventoryIds.Cups)!.ID);
        game.Record<ShopInventory>().NewSkinOpened = newSkin;
        // The price depends on how many cups are open: one open cup takes the first price, four
        // take the fourth, and beyond the end of the list the last one holds.
        var price = prices[Math.Min(shop.OpenedItemsCount(InventoryIds.Cups), prices.Count) - 1];
        // A spare of 0 is just enough for the next cup and -1 is one coin short.
        game.Get<BaseUserProfileModel>().TryUpdateWallet(Currencies.COINS, price + spare);

        // Shown again after the changes, so the dot is decided from the values set above.
        game.Get<WindowsController>().Show<MainScreenWindowController>();
        Assert.Equal(expected, game.Get<MainScreenWindowView>().ShopButton.NewSkinNotification.Active);
    }

    [Fact]
    public void ALaunchThatNeedsNoConsentShowsTheBanner()
    {
        using var folder = new TemporaryFolder();
        // The first launch only leaves its data in the folder, which makes the next one a launch
        // that need not ask for consent.
        using (var first = new HeadlessHost(dataFolder: folder.Path))
            first.StartGame();

        using var host = new HeadlessHost(dataFolder: folder.Path);
        host.StartGame();
        host.RunUntil(() => HouseAdMediation.Current.IsBannerShowing, withinSeconds: 2);
    }
}
