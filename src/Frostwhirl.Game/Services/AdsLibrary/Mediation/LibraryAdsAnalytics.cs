using Ads.Service.Analytics;
using Frostwhirl.Platform.Ads;
using Integration.Analytics;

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

    private void Report(string unit, AdImpression impression)
    {
        var json = new LibraryImpressionObject(impression).ToJson();
        Log.Info(json);
        _sink.Track(Events.MediationImpression, new() { [Parameters.MediationJson] = json });
    }
}
