using Corvane.CrossPromo;
using Frostwhirl.Platform.Device;
using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

/// <summary>Records cross-promotions with the attribution tracker, under this game's name as the campaign.</summary>
public sealed class CrossPromoAttributionAnalytics(IAttributionTracker tracker) : ICrossPromoAnalytics
{
    public void TrackImpression(CrossPromoBanner banner)
    {
        Log.Info($"Cross-promotion impression of {banner.PackageName}, campaign {banner.CampaignId}");
        tracker.RecordPromotionImpression(
            banner.PackageName,
            DeviceInfo.Current.AppName,
            new Dictionary<string, string>()
        );
    }

    public void TrackClick(CrossPromoBanner banner, IAttributionListener? callbacksObject)
    {
        var parameters = new Dictionary<string, string>
        {
            ["promo_adset"] = banner.CampaignId,
            ["promo_ad"] = banner.Ad,
        };
        Log.Info($"Cross-promotion click on {banner.PackageName}, campaign {banner.CampaignId}");
        AttributionTrackerCallbacks.RedirectLink = banner.StoreUrl;
        tracker.RecordPromotionClick(banner.PackageName, DeviceInfo.Current.AppName, parameters, callbacksObject);
    }
}
