using Frostwhirl.Engine.Storage;

namespace Ads.Service.Mediation;

/// <summary>The library's settings, kept in the preferences. Whatever is absent is built in.</summary>
public static class AdsKeyStorage
{
    public const string APP_ID = "APP_ID";
    public const string BANNER_PHONE_UNITS = "BANNER_UNITS";
    public const string BANNER_TABLET_UNITS = "BANNER_TABLET_UNITS";
    public const string REWARDED_UNITS = "REWARDED_UNITS";
    public const string INTER_UNITS = "INTER_UNITS";

    public static LibraryAdsSettings GetSettingsKeys()
    {
        var (stored, builtIn) = (Preferences.Current, LibraryAdsSettings.BuiltIn);
        return new(
            stored.GetString(APP_ID, builtIn.AppKey),
            stored.GetString(BANNER_PHONE_UNITS, builtIn.BannerUnitPhone),
            stored.GetString(BANNER_TABLET_UNITS, builtIn.BannerUnitTablet),
            stored.GetString(REWARDED_UNITS, builtIn.RewardUnit),
            stored.GetString(INTER_UNITS, builtIn.InterUnit)
        );
    }

    public static void SetSettingsKeys(LibraryAdsSettings settings)
    {
        var stored = Preferences.Current;
        stored.SetString(APP_ID, settings.AppKey);
        stored.SetString(BANNER_PHONE_UNITS, settings.BannerUnitPhone);
        stored.SetString(BANNER_TABLET_UNITS, settings.BannerUnitTablet);
        stored.SetString(INTER_UNITS, settings.InterUnit);
        stored.SetString(REWARDED_UNITS, settings.RewardUnit);
    }
}
