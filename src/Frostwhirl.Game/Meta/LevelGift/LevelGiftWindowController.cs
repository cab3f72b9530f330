/*
 * Runs the gift window between its view and its model. It passes straight on when no box is due,
 * opens the box through an advert offer, and moves on when the player continues. The reward is
 * applied before it is drawn; only the flight of the coins waits, in _payout, for the end of the
 * animation or for the player to leave.
 */
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using UI.Chests;
using UI.CoinFlight;
using UI.NoAds;
using UI.Windows.Gift;

namespace UI.Windows.LevelGift;

/// <summary>Every few levels, a box that opens for an advert. What it holds is the player's before the lid is off.</summary>
public sealed class LevelGiftWindowController(
    LevelGiftWindowView view,
    LevelGiftWindowModel model,
    WindowSwitcher windows,
    CoinsSpawnerService coins,
    AdsAvailableService adverts,
    GameAnalytics analytics
) : BaseWindowController(view), IStartingService, IDisposable
{
    private readonly TapGuard _guard = new();
    private bool _isOpened;
    private CoinPayout? _payout;

    public void Initialize()
    {
        view.OnRewardedClick += OnRewardedClick;
        view.OnContinueClick += OnContinueClick;
    }

    public void Dispose()
    {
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

        base.ShowWindow();
        // Left set from an earlier box, this would keep OnContinueClick from reporting an unopened
        // one as lost.
        _isOpened = false;
        model.ApplyOpenWindow();
    }

    private void OnRewardedClick() =>
        _guard.Run(() => adverts.Offer(Values.OpenGift, OpenBox, view.HideRewardedButton, view.ShowRewardedButton));

    private void OpenBox()
    {
        // Asked for once and shared by the payout and the view, since each call counts another box
        // as opened and may draw a different reward.
        var reward = model.GetData();
        _isOpened = true;
        ApplyReward(reward);
        view.DrawRewarded(reward, FlyCoins);
        analytics.OpenGiftBox();
    }

    private void ApplyReward(ChestWindowData reward)
    {
        if (reward.IsItem)
            model.ApplyItemReward(reward.ItemID!);
        else
            _payout = coins.Promise(reward.CoinsCount);
    }

    private void FlyCoins() => _payout?.Fly(view.LevelGiftView.CoinsSpawnPos);

    private void OnContinueClick()
    {
        // A tap during the advert offer must not leave the window in which the reward is about to
        // be drawn.
        if (_guard.IsBusy)
            return;

        // The box may still be opening.
        FlyCoins();
        if (!_isOpened)
            analytics.LostGiftBox();
        analytics.LevelProgress(Values.SpecialGiftScreen);
        PassOn();
    }

    private void PassOn() => windows.SwitchTo<GiftWindowController>();
}
