/*
 * Plays the gift window for spatula skins in a headless game set just after a level. Each test
 * brings the gift's unlock progress or the other spatulas to a chosen state, shows the window,
 * then taps and sits through or closes adverts. The results are read back from the shop data, the
 * level record and the window now open. The constructor notes the gift's id before any window is
 * shown, because the shop names another gift once this one is taken or lost. Two tests skip the
 * window and check how steps are added up and chosen.
 */
using Core.Data;
using Core.Providers;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Ui;
using Game.Levels;
using Integration.Remote;
using Shop.Data;
using UI.Windows;
using UI.Windows.Gift;
using UI.Windows.MainScreen;

namespace Frostwhirl.Tests.Game.Meta.Rewards;

public sealed class SpatulaGiftTests : IDisposable
{
    private readonly AfterLevel _after = new();
    private readonly HeadlessHost _host;
    private readonly RunningGame _game;
    private readonly ShopDataProvider _shop;
    private readonly GiftWindowView _view;
    private readonly string _gift;

    public SpatulaGiftTests()
    {
        (_host, _game) = (_after.Host, _after.Game);
        (_shop, _view) = (_game.Get<ShopDataProvider>(), _game.Get<GiftWindowView>());
        // A fixed copy, as CurrentGift asks the shop afresh at each read and may name another skin
        // after the window.
        _gift = CurrentGift;
    }

    private string CurrentGift => _shop.CurrentGiftSkin(InventoryIds.Spatulas);
    private float Progress => _shop.GetItem(_gift).Progress;
    private int Level => _game.Record<LevelData>().CurrentLevel;

    public void Dispose() => _after.Dispose();

    [Fact]
    public void OnlyAWatchedAdvertMakesFiveStepsOfOne_AndTheProgressIsKept()
    {
        OpenOthers(8);
        Show();
        // Showing the window has already added one step by itself, so this is the progress from
        // zero after a single step.
        var step = Progress;
        Assert.InRange(step, 0.11f, 0.15f);

        _host.Tap(_view.AdsProgressButton);
        // A closed advert must leave the progress alone and the button usable, since the next tap
        // opens a second advert.
        _host.CloseAdvert();
        _host.Tap(_view.AdsProgressButton);
        Assert.Equal(step, Progress);
        _host.WatchAdvert();
        Leave();
        // The watched advert adds four more steps: a step of 0.12 would end at 0.6.
        Assert.Equal(5 * step, Progress, 0.001f);
        Assert.Equal((_gift, 1), (CurrentGift, Level));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEarnedSpatulaIsEitherTakenOrLost(bool isTaken)
    {
        // With 0.03 to go, the step added on showing completes the skin.
        _shop.UpdateItemProgress(_gift, 0.97f);
        Show();
        if (isTaken)
        {
            _host.Tap(_view.ClaimButton);
            _host.WatchAdvert();
        }
        Leave();

        // An unclaimed spatula drops from complete to 0 and stays locked, and the gift moves on in
        // both cases.
        Assert.Equal((isTaken ? 1 : 0, isTaken), (Progress, _shop.ItemOpened(_gift)));
        Assert.Equal(isTaken, _shop.GetEquippedItem(InventoryIds.Spatulas) == _gift);
        Assert.NotEqual(_gift, CurrentGift);
    }

    [Fact]
    public void TapsDoNothingWhileTheGateIsAwaited()
    {
        _shop.UpdateItemProgress(_gift, 0.97f);
        Show();
        // Claim comes first and its advert is pending, so the tap on Continue must not start the
        // next level.
        _after.ClickAtOnce(_view.ClaimButton.TargetButton, _view.ContinueButton.TargetButton);
        _host.WatchAdvert();
        _host.Run(2);
        Assert.Equal((true, 0), (_shop.ItemOpened(_gift), Level));
    }

    [Fact]
    public void WithOnlyTheGiftLeftLockedTheNextLevelFollowsAtOnce()
    {
        OpenOthers(int.MaxValue);
        Show();
        Assert.IsType<MainScreenWindowController>(_after.Window);
        Assert.Equal((0, 1), (Progress, Level));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void FromTheThirdLevelAnInterstitialComesBeforeTheNextLevel(int level, bool expected)
    {
        // The index counts from zero: 2 is the third level.
        _after.Level = level;
        _game.Get<GameRemoteConfig>().InterStartLevel = 1;
        _host.WallClock.Advance(TimeSpan.FromMinutes(5));
        Show();
        _host.Tap(_view.ContinueButton);
        _host.Run(2);
        // While the interstitial is up the level has not moved on, so index 2 stays 2; without
        // one, index 1 becomes 2.
        Assert.Equal((expected, expected ? level : level + 1), (_host.Advert is not null, Level));
    }

    [Fact]
    public void StepsThatAddUpToAHundredPercentUnlock()
    {
        var model = _game.Get<GiftWindowModel>();
        foreach (var step in (int[])[1, 2, 4, 5, 10, 20, 25])
        {
            _shop.ResetItemUnlockProgress(_gift);
            // Every step divides 100 exactly, so a step of 20 unlocks on the fifth call and a step
            // of 1 on the hundredth, where rounding errors have had the most time to build up.
            for (var sum = step; sum <= 100; sum += step)
                Assert.Equal(sum == 100, model.UpdateGiftData(step).IsUnlocked);
        }
    }

    [Fact]
    public void TheFirstRangeThatCoversTheCountGivesTheStep()
    {
        // Count 3 lies in both ranges and takes 7 from the first; 0 and 5 lie in neither and give
        // 0.
        var settings = new UnlockPeelSettings { UnlockPeelInfos = [new(1, 3, 7, 7), new(3, 4, 9, 10)] };
        Assert.Equal(
            [0, 7, 7, 7, 9, 0],
            Enumerable.Range(0, 6).Select(count => settings.GetUnlockInfo(count).RandomStep)
        );
    }

    private void OpenOthers(int count)
    {
        // The loop also ends when no closed item is left to draw, which is what int.MaxValue
        // relies on.
        for (var i = 0; i < count && _shop.GetRandomClosedItem(InventoryIds.Spatulas) is { } item; i++)
            _shop.OpenItem(item.ID);
    }

    private void Show() => _after.Open<GiftWindowController>();

    private void Leave()
    {
        _host.Tap(_view.ContinueButton);
        _host.RunUntil(() => _after.Window is MainScreenWindowController);
    }
}
