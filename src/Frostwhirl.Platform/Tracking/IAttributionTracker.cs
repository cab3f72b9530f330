using Frostwhirl.Platform.Ads;

namespace Frostwhirl.Platform.Tracking;

/// <summary>Attributes installs, clicks and advert revenue to campaigns.</summary>
public interface IAttributionTracker
{
    bool IsVerbose { get; set; }

    /// <summary>A stopped tracker records nothing.</summary>
    bool IsStopped { get; set; }

    void Start(string key, IAttributionListener? listener);

    void Record(string name, IReadOnlyDictionary<string, string> parameters);

    void RecordPromotionImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Records a click on another game's promotion, then gives the listener the link that registers it.</summary>
    void RecordPromotionClick(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters,
        IAttributionListener? listener
    );

    /// <summary>From now on, records the revenue of each of the source's impressions.</summary>
    void ReportAdRevenue(IAdMediation source);
}
