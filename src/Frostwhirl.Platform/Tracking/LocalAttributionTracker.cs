/*
 * Keeps attribution events in a local journal. Promotion events and advert revenue go through
 * Record, which writes only after Start and while IsStopped is false. Listener calls are posted to
 * the world, not made inside the method that causes them.
 */
using Frostwhirl.Platform.Ads;

namespace Frostwhirl.Platform.Tracking;

public sealed class LocalAttributionTracker() : LocalTracker("attribution"), IAttributionTracker
{
    /// <summary>
    /// Remembers the sources already subscribed to, since a second handler would record each
    /// impression's revenue twice.
    /// </summary>
    private readonly HashSet<IAdMediation> _revenueSources = [];
    private bool _started;

    public bool IsVerbose { get; set; }

    /// <summary>Stopped at first, so that nothing is recorded before the player has been asked.</summary>
    public bool IsStopped { get; set; } = true;

    public void Start(string key, IAttributionListener? listener)
    {
        Journal.SignIn(key);
        _started = true;
        World.Current.Post(() => listener?.OnNotice(AttributionNotice.ConversionData, "organic install"));
    }

    public void Record(string name, IReadOnlyDictionary<string, string> parameters)
    {
        // Events that come too early or while stopped are dropped, not queued for later.
        if (!_started || IsStopped)
            return;

        if (IsVerbose)
            Log.Info($"Attribution recorded {name}");
        Journal.Write(name, parameters);
    }

    public void RecordPromotionImpression(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters
    ) => Record("promotion_impression", Describe(appId, campaign, parameters));

    public void RecordPromotionClick(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters,
        IAttributionListener? listener
    )
    {
        var click = Describe(appId, campaign, parameters);
        Record("promotion_click", click);

        // The store has to open even with sharing refused, so there is always a link; it then says nothing.
        var link = Outside.Settings.AttributionClickUrl;
        if (!IsStopped)
        {
            // Names and values are escaped, so "a b" becomes "a%20b" and an "&" in a value cannot
            // split the query.
            var query = click.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
            link += (link.Contains('?') ? "&" : "?") + string.Join('&', query);
        }
        // Posted even when the click was not recorded; a stopped tracker gives the bare address.
        World.Current.Post(() => listener?.OnStoreLinkGenerated(link));
    }

    public void ReportAdRevenue(IAdMediation source)
    {
        // The handler stays attached, but Record checks the state at each impression, so stopping
        // the tracker also stops revenue records.
        if (_revenueSources.Add(source))
            source.ImpressionTracked += (_, impression) =>
                Record("ad_revenue", new Dictionary<string, string> { ["impression"] = impression.ToJson() });
    }

    /// <summary>
    /// Works on a copy, leaving the caller's dictionary unchanged; the two arguments replace
    /// entries of the same name.
    /// </summary>
    private static Dictionary<string, string> Describe(
        string appId,
        string campaign,
        IReadOnlyDictionary<string, string> parameters
    ) => new(parameters) { ["app_id"] = appId, ["campaign"] = campaign };
}
