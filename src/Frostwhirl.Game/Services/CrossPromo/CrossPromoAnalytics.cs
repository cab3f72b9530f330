using Integration.Analytics;
using Statnova.Base;

namespace Corvane.CrossPromo.Analytics;

/// <summary>Reports each impression and click twice: as an analytics event, and to the attribution.</summary>
public sealed class CrossPromoAnalytics(
    IAnalytics analytics,
    ICrossPromoAnalytics attribution,
    AttributionTrackerCallbacks callbacks
)
{
    public static Dictionary<string, object?> CreateParameters(CrossPromoBanner banner, string placement) =>
        new()
        {
            ["promo_type"] = "square",
            ["recipient_app"] = banner.PackageName,
            ["placement"] = placement,
        };

    public void TrackImpression(CrossPromoBanner banner, string placement)
    {
        analytics.Track("cross_promo_impression", CreateParameters(banner, placement));
        attribution.TrackImpression(banner);
    }

    /// <summary>The attribution goes on to open the store page.</summary>
    public void TrackBannerClickedEvent(CrossPromoBanner banner, string placement)
    {
        analytics.Track("cross_promo_click", CreateParameters(banner, placement));
        attribution.TrackClick(banner, callbacks);
    }
}
