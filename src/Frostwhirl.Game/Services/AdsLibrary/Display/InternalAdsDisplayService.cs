/*
 * Passes start, consent and load calls to the adapter, and turns a full-screen show, whose results
 * come as events, into one task. Each such show attaches its own handlers, which report to the
 * analytics, time and count trackers, detach and complete the task. Availability rules are not
 * checked here; callers ask for them first. Initialize comes before RunSDK, and a returning
 * connection runs the adapter and loads again.
 */
using Ads.Service.Analytics;
using Ads.Service.Trackers;
using Integration.Connectivity;

namespace Ads.Service.Display;

/// <summary>Loads and shows adverts. It keeps the adapter and the sink that the model holds at its first use.</summary>
public sealed class InternalAdsDisplayService
{
    /// <summary>A network may report the reward this long after the close.</summary>
    private const double LateRewardSeconds = 1;

    /// <summary>
    /// Read once, so an adapter installed later is not seen here, although
    /// InternalAdsAvailableService would then ask the new one.
    /// </summary>
    private readonly IAdsAdapter _adsAdapter = InternalAdsServiceModel.Adapter;
    private readonly IAdsCommonAnalyticsTrackable _adsCommonAnalyticsService = new CommonAdsAnalyticsService(
        InternalAdsServiceModel.Analytics
    );

    public static InternalAdsDisplayService Current => World.Current.Get<InternalAdsDisplayService>();

    public bool IsInitialized => _adsAdapter.IsAdapterInitialized;

    public void Initialize()
    {
        _adsAdapter.Initialize();
        NetworkConnectionTracker.OnConnectivityChangedEvent += OnConnectivityChangedHandler;
    }

    public void RunSDK()
    {
        AdsPermissionTracker.Current.SetServiceRunnableStatus(true);
        _adsAdapter.RunAdapter();
    }

    public void ShareData(bool status)
    {
        AdsPermissionTracker.Current.SetServiceConsentStatus(status);
        _adsAdapter.ShareData(status);
    }

    public void LoadInterstitial()
    {
        if (!_adsAdapter.IsInterstitialReady)
            _adsAdapter.LoadInterstitial();
    }

    public void LoadRewarded()
    {
        if (!_adsAdapter.IsRewardedReady)
            _adsAdapter.LoadRewarded();
    }

    public void LoadBanner()
    {
        if (!_adsAdapter.IsBannerReady)
            _adsAdapter.LoadBanner();
    }

    public void ShowBanner()
    {
        _adsAdapter.ShowBanner();
        AdsTimeTracker.Current.TrackBannerShow();
        AdsPerformTracker.TrackBannerShow();
    }

    public void HideBanner() => _adsAdapter.HideBanner();

    public Task<bool> ShowInterstitialAwaitable(string placement)
    {
        // Nothing to show: the request prepares a later attempt, and this one ends with false
        // without waiting or sending an event.
        if (!_adsAdapter.IsInterstitialReady)
        {
            _adsAdapter.LoadInterstitial();
            return Task.FromResult(false);
        }

        var outcome = new TaskCompletionSource<bool>();
        // Attached before the show, so that an event raised during the call itself is not lost.
        _adsAdapter.InterstitialAdOpenEvent += Opened;
        _adsAdapter.InterstitialAdCloseEvent += Closed;
        _adsAdapter.InterstitialAdFailEvent += Failed;
        _adsAdapter.ShowInterstitial();
        return outcome.Task;

        void Opened()
        {
            // The count goes up first because TrackInterstitialStart reads it to decide on the
            // milestone.
            AdsPerformTracker.TrackInterstitialShow();
            _adsCommonAnalyticsService.TrackInterstitialStart(placement);
        }

        void Closed()
        {
            // Detached before the reload, since an adapter may report a failed load through the
            // same fail event, which would otherwise count as a failure of this finished show.
            Detach();
            _adsAdapter.LoadInterstitial();
            _adsCommonAnalyticsService.TrackInterstitialShow(placement);
            AdsTimeTracker.Current.TrackInterstitialShow();
            outcome.TrySetResult(true);
        }

        void Failed(string error)
        {
            Detach();
            _adsCommonAnalyticsService.TrackInterstitialFail(placement, error);
            AdsTimeTracker.Current.TrackInterstitialFail();
            outcome.TrySetResult(false);
        }

        void Detach()
        {
            _adsAdapter.InterstitialAdOpenEvent -= Opened;
            _adsAdapter.InterstitialAdCloseEvent -= Closed;
            _adsAdapter.InterstitialAdFailEvent -= Failed;
        }
    }

    public Task<bool> ShowRewardedAwaitable(string placement)
    {
        if (!_adsAdapter.IsRewardedReady)
        {
            _adsAdapter.LoadRewarded();
            return Task.FromResult(false);
        }

        // The local handlers share the flag, so the reward may arrive before the close or during
        // the wait after it. The reward alone does not complete the task.
        var (outcome, isRewarded) = (new TaskCompletionSource<bool>(), false);
        _adsAdapter.RewardedFailEvent += Failed;
        _adsAdapter.RewardedCloseEvent += Closed;
        _adsAdapter.RewardedSuccessEvent += Succeeded;
        _adsAdapter.ShowRewarded();
        _adsCommonAnalyticsService.TrackRewardedStart(placement);
        return outcome.Task;

        void Succeeded()
        {
            isRewarded = true;
            AdsTimeTracker.Current.TrackRewardShow();
            AdsPerformTracker.TrackRewardedShow();
            _adsCommonAnalyticsService.TrackRewardedShow(placement);
        }

        void Failed(string error)
        {
            Detach();
            _adsCommonAnalyticsService.TrackRewardedFail(placement, error);
            AdsTimeTracker.Current.TrackRewardFail();
            outcome.TrySetResult(false);
        }

        void Closed() => Settle().Forget();

        async Task Settle()
        {
            // If the close comes at 0 s and the reward at 0.4 s, the handlers are still attached,
            // so at 1 s the task gives true and no cancel is sent.
            await Wait.Seconds(LateRewardSeconds);
            _adsAdapter.LoadRewarded();
            Detach();
            if (!isRewarded)
                _adsCommonAnalyticsService.TrackRewardedCancel(placement);
            // A failure during the wait has already completed the task with false, and
            // TrySetResult then leaves that result unchanged instead of throwing.
            outcome.TrySetResult(isRewarded);
        }

        void Detach()
        {
            _adsAdapter.RewardedFailEvent -= Failed;
            _adsAdapter.RewardedCloseEvent -= Closed;
            _adsAdapter.RewardedSuccessEvent -= Succeeded;
        }
    }

    private void OnConnectivityChangedHandler(bool isConnected)
    {
        // Acts only on a regained connection and when the service is marked runnable, which RunSDK
        // does, so a reconnection alone does not start the network.
        if (!isConnected || !AdsPermissionTracker.Current.IsServiceRunnable)
            return;

        _adsAdapter.RunAdapter();
        _adsAdapter.LoadInterstitial();
        _adsAdapter.LoadRewarded();
    }
}
