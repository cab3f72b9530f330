using Corvane.CrossPromo;
using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

/// <summary>Also logs, and leads a click to the banner's own store page instead of the tracker's link.</summary>
public sealed class CrossPromoAttributionAnalytics(IAttributionTracker tracker)
    : DefaultCrossPromoAttributionAnalytics(tracker)
{
    public override void TrackImpression(CrossPromoBanner banner)
    {
        Log.Info($"Cross-promotion impression of {banner.PackageName}, campaign {banner.CampaignId}");
        base.TrackImpression(banner);
    }

    public override void TrackClick(CrossPromoBanner banner, IAttributionListener? callbacksObject)
    {
        Log.Info($"Cross-promotion click on {banner.PackageName}, campaign {banner.CampaignId}");
        AttributionTrackerCallbacks.SetRedirectionLink(banner.StoreUrl);
        base.TrackClick(banner, callbacksObject);
    }
}
