using Frostwhirl.Platform;
using Frostwhirl.Platform.Ads;

namespace Integration.Ads;

/// <summary>Drives the game's three ad units through the ad mediation. Policy is the ad service's business.</summary>
public sealed class AdNetworkAdapter(IAdMediation mediation, ServiceSettings settings) : IAdsAdapter
{
    private const string LogName = "MEDIATION";

    private readonly FailurePause _rewardedPause = new();
    private readonly FailurePause _interstitialPause = new();
    private bool _bannerLoaded;
    private bool _bannerShown;
    private bool _shareData;

    public event Action? InterstitialAdReadyEvent;
    public event Action? InterstitialCloseEvent;
    public event Action? InterstitialFailedEvent;
    public event Action? RewardedCloseEvent;
    public event Action<string>? RewardedFailedEvent;
    public event Action<string>? RewardedRewardedEvent;

    public bool IsInterstitialReady => IsReady(settings.InterstitialUnit, _interstitialPause);
    public bool IsRewardedAvailable => IsReady(settings.RewardedUnit, _rewardedPause);

    public void Initialize()
    {
        mediation.Started += OnStarted;
        ListenToRewarded();
        ListenToInterstitial();
        mediation.BannerLoaded += (unit, height) =>
        {
            Note($"banner loaded {unit} with height {height}");
            _bannerLoaded = true;
        };
        mediation.BannerFailed += (unit, error) => Note($"banner failed {unit} with error {error}");
        mediation.ConsentChanged += (_, status, _) => Note($"consent status {status}");

        mediation.Prepare(AdKind.Rewarded, settings.RewardedUnit);
        mediation.Prepare(AdKind.Interstitial, settings.InterstitialUnit);
        mediation.Prepare(AdKind.Banner, settings.BannerUnit);
    }

    public void StartSdk() => AdMediationSetup.Find()?.StartUp(mediation);

    /// <summary>A choice made before the mediation has started is applied when it does.</summary>
    public void ShareData(bool status)
    {
        _shareData = status;
        if (!mediation.IsStarted)
            return;

        Log.Info($"[{LogName}] {(status ? "grand" : "revoke")} consent");
        mediation.SetConsent(status);
    }

    public void LoadInterstitial() => mediation.Request(settings.InterstitialUnit);

    public void ShowInterstitial() => mediation.Show(settings.InterstitialUnit);

    public void LoadRewarded() => mediation.Request(settings.RewardedUnit);

    public void ShowRewarded()
    {
        if (mediation.RewardsOf(settings.RewardedUnit) is [var reward, ..])
            mediation.SelectReward(settings.RewardedUnit, reward);
        mediation.Show(settings.RewardedUnit);
    }

    public void LoadBanner()
    {
        if (!_bannerLoaded && mediation.IsStarted)
            mediation.Request(settings.BannerUnit);
    }

    public void ShowBanner()
    {
        if (!mediation.IsStarted)
            return;

        if (!_bannerLoaded)
            LoadBanner();
        else if (!_bannerShown)
            mediation.SetBannerVisible(settings.BannerUnit, true);
        _bannerShown = true;
    }

    public void HideBanner()
    {
        if (_bannerShown)
            mediation.SetBannerVisible(settings.BannerUnit, false);
        _bannerShown = false;
    }

    public void DestroyBanner() => mediation.DestroyBanner(settings.BannerUnit);

    private static void Note(string line) => Log.Info($"{LogName} {line}");

    private bool IsReady(string unit, FailurePause pause) =>
        pause.IsOver && mediation.IsStarted && mediation.IsReady(unit);

    private void OnStarted(string unit)
    {
        Note($"inited {unit}");
        LoadRewarded();
        LoadInterstitial();
        ShareData(_shareData);
    }

    private void ListenToRewarded()
    {
        mediation.RewardedLoaded += unit => Note($"rewarded loaded {unit}");
        mediation.RewardedLoadFailed += (unit, error) =>
        {
            _rewardedPause.Start();
            Note($"rewarded loading failed {unit} with error {error}");
            RewardedFailedEvent?.Invoke(error);
        };
        mediation.RewardedPlayFailed += (unit, error) =>
        {
            Note($"rewarded play failed {unit} with error {error}");
            RewardedFailedEvent?.Invoke(error);
        };
        mediation.RewardedClosed += unit =>
        {
            Note($"rewarded closed {unit} ");
            RewardedCloseEvent?.Invoke();
        };
        mediation.RewardedShown += unit => Note($"rewarded shown {unit} ");
        mediation.RewardEarned += (unit, reward) =>
        {
            Note($"rewarded receive event {unit} with label {reward.Label} amount {reward.Amount}");
            RewardedRewardedEvent?.Invoke(unit);
        };
    }

    private void ListenToInterstitial()
    {
        mediation.InterstitialLoaded += unit =>
        {
            Note($"inter loaded {unit} ");
            InterstitialAdReadyEvent?.Invoke();
        };
        mediation.InterstitialFailed += (unit, error) =>
        {
            _interstitialPause.Start();
            Note($"inter failed {unit} with error {error}");
            InterstitialFailedEvent?.Invoke();
        };
        mediation.InterstitialDismissed += unit =>
        {
            Note($"inter dismissed {unit}");
            InterstitialCloseEvent?.Invoke();
        };
    }

    /// <summary>The time after a failure in which a kind counts as not ready. A second failure does not extend it.</summary>
    private sealed class FailurePause
    {
        private const float Seconds = 10;

        public bool IsOver { get; private set; } = true;

        public void Start() => Run().Forget();

        private async Task Run()
        {
            IsOver = false;
            await Wait.Seconds(Seconds);
            IsOver = true;
        }
    }
}
