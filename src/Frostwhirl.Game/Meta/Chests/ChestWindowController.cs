/*
 * Runs the chest game from the showing of its window to the switch to the gift window. A press on
 * a chest takes a reward from the model, records it in _opened, shows it and pays it out, and then
 * CheckKeys decides how to go on. Without keys, the player is offered an advert, or the continue
 * button once ChestCount chests are open.
 */
using DailyQuests;
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using Integration.Remote;
using UI.CoinFlight;
using UI.NoAds;
using UI.Windows;
using UI.Windows.Gift;

namespace UI.Chests;

/// <summary>The game of nine chests, for a player with three keys. Each of two adverts buys three keys more.</summary>
public sealed class ChestWindowController(
    ChestWindowView view,
    ChestWindowModel model,
    WindowSwitcher windows,
    CoinsSpawnerService coins,
    AdsAvailableService adverts,
    GameAnalytics analytics,
    IEventsLogger eventsLogger
) : BaseWindowController(view), IStartingService, IDisposable
{
    private readonly TapGuard _guard = new();
    private readonly List<ChestWindowData> _opened = [];
    private bool _wasRefilled;

    public void Initialize()
    {
        view.OnChestClick += OnChestClick;
        view.OnRewardedClick += OnRewardedClick;
        view.OnContinueClick += OnContinueClick;
    }

    public void Dispose()
    {
        view.OnChestClick -= OnChestClick;
        view.OnRewardedClick -= OnRewardedClick;
        view.OnContinueClick -= OnContinueClick;
    }

    public override void ShowWindow()
    {
        if (!model.IsAvailable())
        {
            PassOn();
            return;
        }

        // _opened supplies both the chest numbers and the totals for analytics, so entries left
        // from an earlier showing would distort both.
        _opened.Clear();
        _wasRefilled = false;
        view.Init(model.GenerateReward());
        base.ShowWindow();
    }

    private void OnChestClick(ChestItemView chest)
    {
        if (model.KeysCount <= 0)
            return;

        // The number counts from 1 and includes this chest: with two already open it is 3. It is
        // taken before OpenChest adds the reward to the list.
        OpenChest(chest, model.GetOpenChestData(_opened.Count + 1));
        CheckKeys();
    }

    private void OpenChest(ChestItemView chest, ChestWindowData reward)
    {
        _opened.Add(reward);
        eventsLogger.LogEvent(EventType.OpenChests);
        view.OpenChest(chest, reward, model.KeysCount);
        if (reward.IsItem)
            model.ApplyItemReward(reward.ItemID!);
        else
            coins.SpawnCoins(chest.Transform.Position, reward.CoinsCount);
    }

    private void CheckKeys()
    {
        if (model.KeysCount > 0)
            return;

        // With nine chests and three keys at a time, the offer comes after the third and sixth
        // chests, and the continue button after the ninth.
        if (_opened.Count < GameRemoteConfig.ChestCount)
            view.ShowRewardedView();
        else
            view.ShowContinueButton();
    }

    private void OnRewardedClick()
    {
        // Only Refill sets the flag, so an offer that ended without a refill is still reported as
        // the first.
        var placement = _wasRefilled ? Values.Get3KeysSecond : Values.Get3KeysFirst;
        _guard.Run(() => adverts.Offer(placement, Refill, view.HideRewardedView, view.ShowRewardedView));
    }

    private void Refill()
    {
        _wasRefilled = true;
        model.ApplyKeysByRewarded();
        view.ShowAvailableKeysView();
    }

    private void OnContinueClick()
    {
        if (_guard.IsBusy)
            return;

        analytics.LevelProgress(Values.ChestScreen);
        analytics.MiniGameWithChests(
            _opened.Sum(each => each.CoinsCount),
            _opened.Count,
            _opened.Exists(each => each.IsItem)
        );
        PassOn();
    }

    private void PassOn() => windows.SwitchTo<GiftWindowController>();
}
