/*
 * Copies the service settings into the mediation, consent and network setup components when
 * RestoreDefaults is called. Each component is looked up before it is added, so a repeated call
 * overwrites the same ones rather than adding more.
 */
using Frostwhirl.Platform;
using Frostwhirl.Platform.Ads;

namespace Ads.Service.Mediation;

/// <summary>Fills the mediation's setup components on its own object from the service settings, adding any that lack.</summary>
public sealed class AdSdkDefaultConfig : Component
{
    public void RestoreDefaults()
    {
        var settings = Outside.Settings;
        // With StartsByItself off, the start is left to LibraryAdNetworkAdapter.RunAdapter, which
        // finds the setup component and starts it up.
        var setup = GetOrAddComponent<AdMediationSetup>();
        (setup.IsVerbose, setup.StartsByItself) = (true, false);
        (setup.StoreAppId, setup.StartUnit) = (settings.StoreAppId, settings.BannerUnit);

        InstallConsent();

        GetOrAddComponent<KeyedNetworkSetup>().SdkKey = settings.FirstAdNetworkKey;
        GetOrAddComponent<AppIdNetworkSetup>().AppId = new(settings.SecondAdNetworkId);
        GetOrAddComponent<MediationNetworkConfig>().AppID = new(settings.ThirdAdNetworkId, settings.ThirdAdNetworkId);
    }

    private void InstallConsent()
    {
        var consent = GetOrAddComponent<AdConsentSetup>();
        consent.ShowsDialogByItself = true;
        consent.LocationUsageText = "Your location is used to provide more targeted advertising.";
    }

    private T GetOrAddComponent<T>()
        where T : Component, new() => Object.Find<T>() ?? Object.Add(new T());
}
