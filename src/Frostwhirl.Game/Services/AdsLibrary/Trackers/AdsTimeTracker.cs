namespace Ads.Service.Trackers;

/// <summary>When each kind last showed in this run. A failure counts as a show that lies a little in the future.</summary>
public sealed class AdsTimeTracker
{
    public const int ADS_FAIL_DELAY_SECONDS = 10;

    private readonly DateTime _start = Clock.UtcNow;
    private DateTime _lastInterstitial;
    private DateTime _lastRewarded;
    private DateTime _lastBanner;

    public static AdsTimeTracker Current => World.Current.Get<AdsTimeTracker>();

    public double SecondsFromInterstitialShow => SecondsFrom(_lastInterstitial);
    public double SecondsFromRewardedShow => SecondsFrom(_lastRewarded);
    public double SecondsFromBannerShow => SecondsFrom(_lastBanner);

    /// <summary>Counted from the tracker's first use.</summary>
    public double SecondsFromAppStart => SecondsFrom(_start);

    private static DateTime AfterFailDelay => Clock.UtcNow.AddSeconds(ADS_FAIL_DELAY_SECONDS);

    public void TrackInterstitialShow() => _lastInterstitial = Clock.UtcNow;

    public void TrackInterstitialFail() => _lastInterstitial = AfterFailDelay;

    public void TrackRewardShow() => _lastRewarded = Clock.UtcNow;

    public void TrackRewardFail() => _lastRewarded = AfterFailDelay;

    public void TrackBannerShow() => _lastBanner = Clock.UtcNow;

    private static double SecondsFrom(DateTime moment) => (Clock.UtcNow - moment).TotalSeconds;
}
