using Frostwhirl.Platform;

namespace Ads.Service.Mediation;

public readonly record struct LibraryAdsSettings(
    string AppKey,
    string BannerUnitPhone,
    string BannerUnitTablet,
    string RewardUnit,
    string InterUnit
)
{
    /// <summary>The ad units of the service settings, and no key.</summary>
    public static LibraryAdsSettings BuiltIn
    {
        get
        {
            var units = Outside.Settings;
            return new("", units.BannerUnit, units.BannerUnit, units.RewardedUnit, units.InterstitialUnit);
        }
    }
}
