/*
 * Takes the player from the spatula's progress to the next level. ShowWindow grants the level's
 * step through GiftWindowModel and draws the result; the buttons then offer a larger step, the
 * full gift, or the way out, and share one guard. Leaving ends in NextLevel, which is also where
 * ShowWindow goes directly when no spatula is locked.
 */
using Frostwhirl.Engine.Injection;
using Game.Levels;
using Game.Signals;
using Integration.Ads;
using Integration.Analytics;
using Integration.Session;
using UI.NoAds;
using UI.Windows.MainScreen;
using UI.Windows.RateUs;

namespace UI.Windows.Gift;

/// <summary>The last window after a level: the spatula's progress. Leaving it brings the next level and the lobby.</summary>
public sealed class GiftWindowController(
    GiftWindowView view,
    GiftWindowModel model,
    WindowSwitcher windows,
    AdsService ads,
    AdsAvailableService adsAvailable,
    GameAnalytics analytics,
    LevelController levelController,
    UpdateAppService updateApp,
    SignalBus signalBus
) : BaseWindowController(view), IStartingService, IDisposable
{
    /// <summary>Counted from 0.</summary>
    private const int FirstLevelWithAdvert = 2;

    private readonly TapGuard _guard = new();
    /// <summary>
    /// The model's CurrentGiftData still says unlocked after the gift is taken, so this flag is
    /// what keeps Leave from reporting it as lost.
    /// </summary>
    private bool _isTaken;

    public void Initialize()
    {
        view.ClaimButtonClick += ClaimButtonClick;
        view.GetRewardedProgress += GetRewardedProgress;
        view.ContinueButtonClick += ContinueButtonClick;
    }

    public void Dispose()
    {
        view.ClaimButtonClick -= ClaimButtonClick;
        view.GetRewardedProgress -= GetRewardedProgress;
        view.ContinueButtonClick -= ContinueButtonClick;
    }

    public override void ShowWindow()
    {
        if (!model.HasLockedGifts())
        {
            NextLevel().Forget();
            return;
        }

        base.ShowWindow();
        // Each call adds another random step to the stored progress, so it belongs here once per
        // showing and not in a redraw.
        var data = model.ApplyReward();
        view.Draw(data);
        analytics.TrowelProgress(data.CurrentUnlockProgress);
        _isTaken = false;
    }

    private void GetRewardedProgress() => _guard.Run(() => Offer(Values.Get_x5, MultiplyStep, view.LockedState));

    private void ClaimButtonClick() => _guard.Run(() => Offer(Values.GetGiftTrowel, TakeGift, view.UnlockedState));

    private void ContinueButtonClick() => _guard.Run(Leave);

    /// <summary>
    /// The model's changes travel as onReward, so a tap alone grants nothing.
    /// </summary>
    private Task Offer(string placement, Action onReward, Action onNoReward) =>
        adsAvailable.Offer(placement, onReward, view.HideButtons, onNoReward);

    private void MultiplyStep()
    {
        // Comes on top of the step already granted: after a step of 6 it asks for 4 × 6 = 24 more,
        // 30 percent in all.
        var data = model.ApplyIncreasedReward();
        view.DrawRewarded(data);
        analytics.TrowelProgress(data.CurrentUnlockProgress);
    }

    private void TakeGift()
    {
        _isTaken = true;
        model.OpenGift();
        view.OpenGift();
        // OpenGift has already chosen the next spatula, but CurrentGiftData still describes the
        // one just taken.
        analytics.GetNewTrowel(model.CurrentGiftData!.SkinName);
    }

    private Task Leave()
    {
        // A gift that is only partly earned keeps its progress; one that is full but not taken is
        // given up.
        if (model.CurrentGiftData is { IsUnlocked: true } gift && !_isTaken)
        {
            analytics.LostTrowel(gift.SkinName);
            model.DenyGift();
        }
        return NextLevel();
    }

    private async Task NextLevel()
    {
        // Hidden first, since the wait for an advert below would leave the buttons on screen.
        view.HideButtons();
        // Levels 0 and 1 pass without an advert. The check has to come before the level moves on.
        if (model.CurrentLevel >= FirstLevelWithAdvert)
            await ads.ShowInterstitialAwaitable(InterstitialPlacements.GiftScreen);
        analytics.LevelProgress(Values.TrowelProgressScreen);
        // Precedes the signal and the switch, so that listeners and the window that follows meet
        // the new level.
        levelController.NextLevel();
        signalBus.FireIfDeclared<LevelReadySignal>();
        if (updateApp.IsRateUsAvailable())
            windows.SwitchTo<RateUsWindowController>();
        else
            windows.SwitchTo<MainScreenWindowController>();
    }
}
