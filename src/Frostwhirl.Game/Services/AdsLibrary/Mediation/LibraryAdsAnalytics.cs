using Ads.Service.Analytics;
using Frostwhirl.Platform.Ads;
using Integration.Analytics;
using Newtonsoft.Json;

namespace Ads.Service.Mediation;

/// <summary>Reports each of the adapter's impressions to a sink, under the same names as the game does.</summary>
public sealed class LibraryAdsAnalytics : IDisposable
{
    private readonly ILibraryAdsAdapter _adapter;
    private readonly IAdsAnalytics _sink;

    public LibraryAdsAnalytics(ILibraryAdsAdapter adapter, IAdsAnalytics sink)
    {
        (_adapter, _sink) = (adapter, sink);
        adapter.OnImpressionEvent += Report;
    }

    public void Dispose() => _adapter.OnImpressionEvent -= Report;

    private static string ToJson(AdImpression impression) =>
        JsonConvert.SerializeObject(
            new
            {
                id = impression.Id,
                adgroup_name = impression.GroupName,
                adgroup_id = impression.GroupId,
                adgroup_priority = impression.GroupPriority ?? 0,
                adgroup_type = impression.GroupType,
                adunit_format = impression.UnitFormat,
                adunit_id = impression.UnitId,
                adunit_name = impression.UnitName,
                network_name = impression.NetworkName,
                network_placement_id = impression.NetworkPlacementId,
                app_version = impression.AppVersion,
                country = impression.Country,
                currency = impression.Currency,
                precision = impression.Precision,
                publisher_revenue = impression.Revenue ?? 0,
            }
        );

    private void Report(string unit, AdImpression impression)
    {
        var json = ToJson(impression);
        Log.Info(json);
        _sink.Track(Events.MediationImpression, new() { [Parameters.MediationJson] = json });
    }
}
