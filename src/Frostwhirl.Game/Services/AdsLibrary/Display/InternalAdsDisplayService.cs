using Ads.Service.Analytics;
using Ads.Service.Trackers;
using Integration.Connectivity;

namespace Ads.Service.Display;

/// <summary>Loads and shows adverts. It keeps the adapter and the sink that the model holds at its first use.</summary>
public sealed class InternalAdsDisplayService
{
    /// <summary>A network may report the reward this long after the close.</summary>
    private const double LateRewardSeconds = 1;

    private readonly IAdsAdapter _adapter = InternalAdsServiceModel.Adapter;
    private readonly IAdsCommonAnalyticsTrackable _analytics = new CommonAdsAnalyticsService(
        InternalAdsServiceModel.Analytics
    );

    public static InternalAdsDisplayService Current => World.Current.Get<InternalAdsDisplayService>();

    public bool IsInitialized => _adapter.IsAdapterInitialized;

    public void Initialize()
    {
        _adapter.Initialize();
        NetworkConnectionTracker.OnConnectivityChangedEvent += OnConnectivityChangedHandler;
    }

    public void RunSDK()
    {
        AdsPermissionTracker.Current.IsServiceRunnable = true;
        _adapter.RunAdapter();
    }

    public void ShareData(bool status)
    {
        AdsPermissionTracker.Current.IsConsentReceive = status;
        _adapter.ShareData(status);
    }

    public void LoadInterstitial()
    {
        if (!_adapter.IsInterstitialReady)
            _adapter.LoadInterstitial();
    }

    public void LoadRewarded()
    {
        if (!_adapter.IsRewardedReady)
            _adapter.LoadRewarded();
    }

    public void LoadBanner()
    {
        if (!_adapter.IsBannerReady)
            _adapter.LoadBanner();
    }

    public void ShowBanner()
    {
        _adapter.ShowBanner();
        AdsTimeTracker.Current.TrackBannerShow();
        AdsPerformTracker.TrackBannerShow();
    }

    public void HideBanner() => _adapter.HideBanner();

    public Task<bool> ShowInterstitialAwaitable(string placement)
    {
        if (!_adapter.IsInterstitialReady)
        {
            _adapter.LoadInterstitial();
            return Task.FromResult(false);
        }

        var outcome = new TaskCompletionSource<bool>();
        _adapter.InterstitialAdOpenEvent += Opened;
        _adapter.InterstitialAdCloseEvent += Closed;
        _adapter.InterstitialAdFailEvent += Failed;
        _adapter.ShowInterstitial();
        return outcome.Task;

        void Opened()
        {
            AdsPerformTracker.TrackInterstitialShow();
            _analytics.TrackInterstitialStart(placement);
        }

        void Closed()
        {
            Detach();
            _adapter.LoadInterstitial();
            _analytics.TrackInterstitialShow(placement);
            AdsTimeTracker.Current.TrackInterstitialShow();
            outcome.TrySetResult(true);
        }

        void Failed(string error)
        {
            Detach();
            _analytics.TrackInterstitialFail(placement, error);
            AdsTimeTracker.Current.TrackInterstitialFail();
            outcome.TrySetResult(false);
        }

        void Detach()
        {
            _adapter.InterstitialAdOpenEvent -= Opened;
            _adapter.InterstitialAdCloseEvent -= Closed;
            _adapter.InterstitialAdFailEvent -= Failed;
        }
    }

    public Task<bool> ShowRewardedAwaitable(string placement)
    {
        if (!_adapter.IsRewardedReady)
        {
            _adapter.LoadRewarded();
            return Task.FromResult(false);
        }

        var (outcome, isRewarded) = (new TaskCompletionSource<bool>(), false);
        _adapter.RewardedFailEvent += Failed;
        _adapter.RewardedCloseEvent += Closed;
        _adapter.RewardedSuccessEvent += Succeeded;
        _adapter.ShowRewarded();
        _analytics.TrackRewardedStart(placement);
        return outcome.Task;

        void Succeeded()
        {
            isRewarded = true;
            AdsTimeTracker.Current.TrackRewardShow();
            AdsPerformTracker.TrackRewardedShow();
            _analytics.TrackRewardedShow(placement);
        }

        void Failed(string error)
        {
            Detach();
            _analytics.TrackRewardedFail(placement, error);
            AdsTimeTracker.Current.TrackRewardFail();
            outcome.TrySetResult(false);
        }

        void Closed() => Settle().Forget();

        async Task Settle()
        {
            await Wait.Seconds(LateRewardSeconds);
            _adapter.LoadRewarded();
            Detach();
            if (!isRewarded)
                _analytics.TrackRewardedCancel(placement);
            outcome.TrySetResult(isRewarded);
        }

        void Detach()
        {
            _adapter.RewardedFailEvent -= Failed;
            _adapter.RewardedCloseEvent -= Closed;
            _adapter.RewardedSuccessEvent -= Succeeded;
        }
    }

    private void OnConnectivityChangedHandler(bool isConnected)
    {
        if (!isConnected || !AdsPermissionTracker.Current.IsServiceRunnable)
            return;

        _adapter.RunAdapter();
        _adapter.LoadInterstitial();
        _adapter.LoadRewarded();
    }
}
