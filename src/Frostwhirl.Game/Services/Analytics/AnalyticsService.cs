/*
 * Routes events by kind: Track adds the common parameters and sends to the ordinary networks,
 * while TrackCore sends to the core networks without them. Both look at the flag that ShareData
 * sets, and ShareData also passes the status on to the networks of both lists.
 */
namespace Integration.Analytics;

/// <summary>Fans events out to the networks. Until the player is known to allow it, events are dropped, not kept.</summary>
public sealed class AnalyticsService(
    List<IAnalyticsNetwork> networks,
    List<ICoreAnalyticsNetwork> coreNetworks,
    CommonParametersProvider commonParametersProvider
) : IAnalyticsService
{
    private bool _trackAnalytics;

    public void Init()
    {
        networks.ForEach(network => network.Init());
        coreNetworks.ForEach(network => network.Init());
    }

    public void ShareData(bool status)
    {
        Log.Info($"Analytics share data with status {status}");
        _trackAnalytics = status;
        networks.ForEach(network => network.ShareData(status));
        coreNetworks.ForEach(network => network.ShareData(status));
    }

    public void Track(string eventName, Dictionary<string, object?>? parameters = null)
    {
        if (!_trackAnalytics)
            return;

        parameters ??= [];
        // A common parameter replaces an event's own of the same name. It is written into the
        // caller's dictionary, which the networks then receive as one shared object.
        foreach (var (name, value) in commonParametersProvider.GetCommonParameters(eventName))
            parameters[name] = value;
        networks.ForEach(network => network.Track(eventName, parameters));
    }

    public void TrackCore(string eventName, Dictionary<string, object?>? parameters = null)
    {
        if (_trackAnalytics)
            coreNetworks.ForEach(network => network.Track(eventName, parameters ?? []));
    }
}
