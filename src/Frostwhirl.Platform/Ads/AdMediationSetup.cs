namespace Frostwhirl.Platform.Ads;

/// <summary>What the ad mediation starts with. While no scene holds one, it cannot be started.</summary>
public sealed class AdMediationSetup : Component
{
    public string Key { get; set; } = Outside.Settings.AdMediationKey;
    public string StoreAppId { get; set; } = Outside.Settings.StoreAppId;

    /// <summary>The ad unit that the start is reported with.</summary>
    public string StartUnit { get; set; } = Outside.Settings.BannerUnit;

    public bool IsLocationAware { get; set; }
    public bool IsVerbose { get; set; }

    /// <summary>Starts the mediation as its scene starts, without waiting to be asked.</summary>
    public bool StartsByItself { get; set; }

    public static AdMediationSetup? Find() => World.Current.Scenes.All<AdMediationSetup>().FirstOrDefault();

    /// <summary>Starts the mediation with these values, unless it runs already.</summary>
    public void StartUp(IAdMediation mediation)
    {
        if (mediation.IsStarted)
            return;

        var networks = Object.AllBelow<MediatedNetworkSetup>().ConvertAll(network => network.NetworkOptions);
        if (IsVerbose)
            Log.Info($"The ad mediation starts on {StartUnit}, with {networks.Count} outside networks");
        mediation.Start(Key, StartUnit, networks);
        mediation.ReportLaunch(StoreAppId);
        mediation.UsesLocation = IsLocationAware;
    }

    protected override void OnStart()
    {
        if (StartsByItself)
            StartUp(Outside.Ads);
    }
}
