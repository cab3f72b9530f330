using Frostwhirl.Platform.Device;

namespace Ads.Service.Mediation;

/// <summary>Wires the library to the ad mediation. Starting it is left to a caller: initialise, then run.</summary>
public sealed class AdsServiceComponent : AdsSingletonService<AdsServiceComponent>
{
    public AdsConfig? AdsConfig { get; init; }
    public PlatformValue<LibraryAdsSettings> Settings { get; init; } = new(LibraryAdsSettings.BuiltIn);

    protected override void OnCreate()
    {
        if (AdsConfig is not null)
            InternalAdsServiceModel.InstallAdsConfig(AdsConfig);
        AdsKeyStorage.SetSettingsKeys(Settings.Value);
        InternalAdsServiceModel.InstallAdsAdapter(LibraryAdapterFactory.Adapter);
        LibraryAdapterFactory.GetAnalytics(this);
    }
}
