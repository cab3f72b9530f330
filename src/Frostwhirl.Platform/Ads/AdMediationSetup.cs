namespace Frostwhirl.Platform.Ads;

/// <summary>What the ad mediation starts with. While no scene holds one, it cannot be started.</summary>
public sealed class AdMediationSetup : Component
{
    public string Key { get; set; } = Outside.Settings.AdMediationKey;
    public string StoreAppId { get; set; } = Outside.Settings.StoreAppId;

    /// <summary>The ad unit that the start is reported with.</summary>
    public string StartUnit { get; set; } = Outside.Settings.BannerUnit;

    public bool IsLocationAware { get; set; }

    public static AdMediationSetup? Find() => World.Current.Scenes.All<AdMediationSetup>().FirstOrDefault();

    /// <summary>Starts the mediation with these values, unless it runs already.</summary>
    public void StartUp(IAdMediation mediation)
    {
        if (mediation.IsStarted)
            return;

        mediation.Start(Key, StartUnit);
        mediation.ReportLaunch(StoreAppId);
        mediation.UsesLocation = IsLocationAware;
    }
}
