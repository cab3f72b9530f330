using Frostwhirl.Platform;
using Frostwhirl.Platform.Device;
using Frostwhirl.Platform.Tracking;

namespace Integration.Analytics;

/// <summary>Hears from the attribution tracker, and takes a click on a cross-promotion on to the store.</summary>
public sealed class AttributionTrackerCallbacks : Component, IAttributionListener
{
    private static Redirection Redirect => World.Current.Get<Redirection>();

    /// <summary>The store page to open when the next click link arrives; without one, the link itself opens.</summary>
    public static void SetRedirectionLink(string link) => Redirect.Link = link;

    public void OnNotice(AttributionNotice notice, string text) => Log.Info($"Attribution {notice}: {text}");

    public void OnStoreLinkGenerated(string link)
    {
        var storeAddress = string.IsNullOrEmpty(Redirect.Link) ? link : Redirect.Link;
        Redirect.Link = null;
        Log.Info($"Attribution generated the link {link}");
        Log.Info($"Attribution opens {storeAddress}");
        RegisterClick(link).Forget();
        Links.Open(storeAddress);
    }

    protected override void OnStart()
    {
        Log.Info("Attribution callbacks started");
        Outside.AttributionTracker.ReportAdRevenue(Outside.Ads);
    }

    private static async Task RegisterClick(string link)
    {
        var answer = await Outside.Web.Get(link, ("User-Agent", "test"));
        if (answer.Status is { } status)
            Log.Info($"Attribution click status {(int)status}");
        else
            Log.Error($"Attribution click failed: {answer.Description}");
    }

    private sealed class Redirection
    {
        public string? Link { get; set; }
    }
}
