/*
 * Registers the advert classes as single instances. The setup comes from its template and
 * AdsService is created at the start, while the adapter stands behind IAdsAdapter so that the
 * service depends only on the interface.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Ads;

namespace Integration.Ads;

public sealed class AdsInstaller : IInstaller
{
    /// <summary>The template with the mediation's setup and whatever draws its adverts.</summary>
    public const string MediationPath = "AdMediation";

    public void InstallBindings(Container container)
    {
        container.Single<AdMediationSetup>().FromTemplate(Assets.Load<Template>(MediationPath)).AtStart();
        // The two arguments fill the adapter's constructor: the mediation and the settings with
        // the ad unit names.
        container.Single<IAdsAdapter, AdNetworkAdapter>().WithArguments(Outside.Ads, Outside.Settings);
        container.Single<AdsService>().WithInterfaces().AtStart();
    }
}
