/*
 * Runs a full-screen advert from request to result, as a task the game can await. Each public
 * method checks whether a show is allowed and ready, then a Play method subscribes to the
 * adapter's events, starts the show through Begin and waits for the first outcome. Begin pauses
 * the sound, and Resume must follow on each way out. Both kinds of show write _interDuration and
 * _lastInterTime, which set when the next interstitial is due.
 */
using Audio;
using Core.Data;

namespace Integration.Ads;

// Whatever throws during a show is logged and no more: the game waits on the task with its sound paused.
public sealed partial class AdsService
{
    /// <summary>Some networks report the reward just after the close.</summary>
    private const float LateRewardSeconds = 1;

    /// <summary>
    /// Seconds that must pass after _lastInterTime before another interstitial; the latest show of
    /// either kind sets it.
    /// </summary>
    private double _interDuration;
    private double _lastInterTime;

    /// <summary>True when an interstitial was shown and closed; false when none was due, or it failed.</summary>
    public async Task<bool> ShowInterstitialAwaitable(string placement)
    {
        if (!IsInterstitialDue(placement))
            return false;

        // Reported before the readiness check, so an attempt with no advert loaded counts as a
        // start and then a failure.
        _gameAnalytics.InterstitialStart(placement);
        if (!_adsAdapter.IsInterstitialReady)
        {
            Log.Info("Not Available interstitial");
            _gameAnalytics.InterstitialFailed(placement);
            return false;
        }

        var shown = await PlayInterstitial();
        Log.Error(shown ? "Ads service - interstitial close" : "Ads service - interstitial failed");
        // Runs after a failure too, so the sound returns and the next interstitial is requested
        // either way.
        Guard.Run(CloseInterstitial);
        Guard.Run(placement, shown ? _gameAnalytics.InterstitialShow : _gameAnalytics.InterstitialFailed);
        return shown;
    }

    /// <summary>True only when the reward was granted.</summary>
    public async Task<bool> ShowRewardedAwaitable(string showPlacement)
    {
        _gameAnalytics.RewardedStart(showPlacement);
        if (!_gameRemoteConfig.RewardedEnabled)
            return false;
        if (!_adsAdapter.IsRewardedAvailable)
        {
            Log.Info("Not Available rewarded");
            return false;
        }

        var (isRewarded, isClosed, error) = await PlayRewarded(showPlacement);
        if (isClosed)
            Log.Error("Ads service - rewarded close");
        // Comes before the reload and the analytics, so the sound is back whatever those do.
        Resume();
        if (isClosed)
            Guard.Run(_adsAdapter.LoadRewarded);

        if (error is not null)
            Guard.Run(() => _gameAnalytics.RewardedFailed(showPlacement, error));
        else if (!isRewarded)
            Guard.Run(showPlacement, _gameAnalytics.RewardedClosed);
        // A reward followed by an error within the same show still gives false.
        return isRewarded && error is null;
    }

    /// <summary>
    /// The comparison is strict: with a last time of 100 and a duration of 60, an interstitial is
    /// due only after 160. Both fields start at 0, so the first one is not held back by an earlier
    /// show.
    /// </summary>
    private bool IsInterstitialDue(string placement) =>
        _gameRemoteConfig.InterPlacements.HasPlacement(placement)
        && _gameRemoteConfig.InterEnabled
        && Clock.Time - _lastInterTime > _interDuration
        && _dataContainer.GetData<LevelData>().CurrentLevelForView >= _gameRemoteConfig.InterStartLevel
        && _updateAppService.IsAdsAvailable();

    private async Task<bool> PlayInterstitial()
    {
        var ended = new TaskCompletionSource<bool>();
        // TrySetResult lets the first outcome win and ignores later ones, where SetResult would
        // throw.
        void OnClosed() => ended.TrySetResult(true);
        void OnFailed() => ended.TrySetResult(false);

        // Subscribed before Begin, so an outcome raised during the call to show is caught as well.
        _adsAdapter.InterstitialCloseEvent += OnClosed;
        _adsAdapter.InterstitialFailedEvent += OnFailed;
        Begin(_adsAdapter.ShowInterstitial, _gameRemoteConfig.InterTimeout, _ => OnFailed());
        var shown = await ended.Task;
        // Removed after each show, or the handlers would pile up on the adapter, which outlives
        // it.
        _adsAdapter.InterstitialCloseEvent -= OnClosed;
        _adsAdapter.InterstitialFailedEvent -= OnFailed;
        return shown;
    }

    private async Task<(bool IsRewarded, bool IsClosed, string? Error)> PlayRewarded(string placement)
    {
        var ended = new TaskCompletionSource<string?>();
        var (isRewarded, isClosed) = (false, false);
        void OnFailed(string error) => ended.TrySetResult(error);
        // A close does not end the wait at once: a reward that comes 0.5 seconds later still
        // counts, as the task ends after 1 second.
        void OnClosed() => EndAfterLateReward().Forget();
        async Task EndAfterLateReward()
        {
            isClosed = true;
            await Wait.Seconds(LateRewardSeconds);
            ended.TrySetResult(null);
        }
        void OnRewarded(string unit)
        {
            // Unsubscribes first, so a second reward report in the same show is not counted.
            _adsAdapter.RewardedRewardedEvent -= OnRewarded;
            (isRewarded, _lastInterTime) = (true, Clock.Time);
            _gameAnalytics.RewardedShow(placement);
            RewardedVideoAdRewardedEvent(unit);
            Log.Info("-AdsLog- rewarded showed");
        }

        _adsAdapter.RewardedFailedEvent += OnFailed;
        _adsAdapter.RewardedCloseEvent += OnClosed;
        _adsAdapter.RewardedRewardedEvent += OnRewarded;
        Begin(_adsAdapter.ShowRewarded, _gameRemoteConfig.RewardedTimeout, OnFailed);
        var error = await ended.Task;
        _adsAdapter.RewardedFailedEvent -= OnFailed;
        _adsAdapter.RewardedCloseEvent -= OnClosed;
        _adsAdapter.RewardedRewardedEvent -= OnRewarded;
        return (isRewarded, isClosed, error);
    }

    /// <summary>
    /// The time is stamped at the start and again by Resume, so the interval runs from the end of
    /// the show. An exception from show goes to fail, which completes the awaited task; otherwise
    /// the caller could wait forever.
    /// </summary>
    private void Begin(Action show, int secondsToNextInterstitial, Action<string> fail)
    {
        AudioController.Pause();
        (_interDuration, _lastInterTime) = (secondsToNextInterstitial, Clock.Time);
        try
        {
            show();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            fail(exception.Message);
        }
    }

    private void Resume()
    {
        AudioController.UnPause();
        _lastInterTime = Clock.Time;
    }

    private void CloseInterstitial()
    {
        Resume();
        // Listeners are told once the sound is back and the time is stamped, but before the next
        // interstitial is requested.
        OnInterstitialClose?.Invoke();
        _adsAdapter.LoadInterstitial();
    }
}
