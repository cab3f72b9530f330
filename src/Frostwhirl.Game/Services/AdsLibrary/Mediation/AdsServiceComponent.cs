namespace Ads.Service.Mediation;

/// <summary>Wires the library to the ad mediation. Starting it is left to a caller: initialise, then run.</summary>
public sealed class AdsServiceComponent : AdsSingletonService<AdsServiceComponent>
{
    public AdsConfig? AdsConfig { get; init; }
    public AdsPlatformSettings Settings { get; init; } = new(LibraryAdsSettings.BuiltIn, LibraryAdsSettings.BuiltIn);

    protected override void OnCreate()
    {
        if (AdsConfig is not null)
            AdsModelInstaller.InstallConfig(AdsConfig);
        AdsKeyStorage.SetSettingsKeys(Settings.Value);
        AdsModelInstaller.InstallAdapter(LibraryAdapterFactory.Adapter);
        LibraryAdapterFactory.GetAnalytics(this);
    }
}
