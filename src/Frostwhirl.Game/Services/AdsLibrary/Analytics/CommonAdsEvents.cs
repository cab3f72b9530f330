/*
 * Holds the event names and parameter keys that CommonAdsAnalyticsService sends to the sink.
 */
namespace Ads.Service.Analytics;

public static class CommonAdsEvents
{
    /// <summary>
    /// The sink receives these texts unchanged, so whatever reads them by name must change with
    /// them.
    /// </summary>
    public const string AD_INTERSTITIAL_START = "ad_interstitial_start";
    public const string AD_INTERSTITIAL_SHOW = "ad_interstitial_show";
    public const string AD_INTERSTITIAL_FAIL = "ad_interstitial_fail";
    public const string AD_REWARDED_START = "ad_rewarded_start";
    public const string AD_REWARDED_SHOW = "ad_rewarded_show";
    public const string AD_REWARDED_FAIL = "ad_rewarded_fail";
    public const string AD_REWARDED_CANCEL = "ad_rewarded_cancel";

    /// <summary>Followed by the count.</summary>
    public const string AD_PERFORMED_INTER = "ad_performed_inter_";
}

public static class CommonAdsParameters
{
    /// <summary>
    /// CommonAdsAnalyticsService puts this key in each event but the milestone.
    /// </summary>
    public const string PLACEMENT = "placement";
    public const string FAIL_REASON = "fail_reason";
}
