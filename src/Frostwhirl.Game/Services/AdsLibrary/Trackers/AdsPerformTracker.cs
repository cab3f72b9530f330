/*
 * Keeps its counters in the preferences store, one key for each kind of advert. Nothing is cached
 * here: a counter is read from the store on demand, and a Track method reads it, adds one and
 * writes it back.
 */
using Frostwhirl.Engine.Storage;

namespace Ads.Service.Trackers;

/// <summary>How many of each kind have shown, over all runs.</summary>
public static class AdsPerformTracker
{
    /// <summary>
    /// The keys name counts already saved on devices, so a changed key loses the old count.
    /// </summary>
    private const string InterstitialKey = "interstitial_perform_count";
    private const string RewardedKey = "rewarded_perform_count";
    private const string BannerKey = "banner_perform_count";

    public static int InterstitialCounter => Preferences.Current.GetInt(InterstitialKey);
    public static int RewardedCounter => Preferences.Current.GetInt(RewardedKey);
    public static int BannerCounter => Preferences.Current.GetInt(BannerKey);

    public static void TrackInterstitialShow() => Preferences.Current.SetInt(InterstitialKey, InterstitialCounter + 1);

    public static void TrackRewardedShow() => Preferences.Current.SetInt(RewardedKey, RewardedCounter + 1);

    public static void TrackBannerShow() => Preferences.Current.SetInt(BannerKey, BannerCounter + 1);
}
