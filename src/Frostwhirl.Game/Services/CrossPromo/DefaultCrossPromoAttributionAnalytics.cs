/*
 * Passes banner impressions and clicks on to the tracker, identifying the promoted game by its
 * package name. Both methods are virtual, so a subclass can change either report.
 */
using Frostwhirl.Platform.Device;
using Frostwhirl.Platform.Tracking;

namespace Corvane.CrossPromo;

/// <summary>Records cross-promotions with the attribution tracker, under this game's name as the campaign.</summary>
public class DefaultCrossPromoAttributionAnalytics(IAttributionTracker tracker) : ICrossPromoAnalytics
{
    public virtual void TrackImpression(CrossPromoBanner banner) =>
        tracker.RecordPromotionImpression(
            banner.PackageName,
            DeviceInfo.Current.AppName,
            new Dictionary<string, string>()
        );

    public virtual void TrackClick(CrossPromoBanner banner, IAttributionListener? callbacksObject)
    {
        // A click names the campaign and the ad it came from, whereas an impression goes out with
        // no parameters.
        var parameters = new Dictionary<string, string>
        {
            ["promo_adset"] = banner.CampaignId,
            ["promo_ad"] = banner.Ad,
        };
        tracker.RecordPromotionClick(banner.PackageName, DeviceInfo.Current.AppName, parameters, callbacksObject);
    }
}
