using Frostwhirl.Platform.Tracking;

namespace Corvane.CrossPromo;

/// <summary>How the cross-promotion reports to the game's attribution.</summary>
public interface ICrossPromoAnalytics
{
    void TrackImpression(CrossPromoBanner banner);

    /// <summary>Records the click and opens the store, by way of the listener.</summary>
    void TrackClick(CrossPromoBanner banner, IAttributionListener? callbacksObject);
}
