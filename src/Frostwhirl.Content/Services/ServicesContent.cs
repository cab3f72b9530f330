using Frostwhirl.Content.Services.Adverts;
using Frostwhirl.Content.Services.Consent;
using Integration.Remote;

namespace Frostwhirl.Content.Services;

/// <summary>The defaults, documents and screens of the services that run beside the game.</summary>
public static class ServicesContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddSettings<GameRemoteConfig>(GameRemoteConfig.ResourcePath);
        catalog.AddSettings<RateUsRemoteConfig>(RateUsRemoteConfig.ResourcePath);
        WebDocuments.Register(catalog);
        ConsentContent.Register(catalog);
        HouseAdScreen.Register(catalog);
    }
}
