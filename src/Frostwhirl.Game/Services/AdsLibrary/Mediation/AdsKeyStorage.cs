/*
 * Reads and writes five ad settings as separate strings in the current preferences, with
 * LibraryAdsSettings.BuiltIn behind each one that is not stored. AdsServiceComponent writes its
 * own settings through SetSettingsKeys when it is created, so values stored earlier are replaced
 * then. GetSettingsKeys gathers the five again into one object.
 */
using Frostwhirl.Engine.Storage;
using static Ads.Service.Mediation.LibraryAdsSettings;

namespace Ads.Service.Mediation;

/// <summary>The library's settings, kept in the preferences. Whatever is absent is built in.</summary>
public static class AdsKeyStorage
{
    public const string APP_ID = "APP_ID";
    /// <summary>
    /// The stored key has no PHONE in it. Changing any of these texts would orphan the saved value,
    /// and the built-in one would come back.
    /// </summary>
    public const string BANNER_PHONE_UNITS = "BANNER_UNITS";
    public const string BANNER_TABLET_UNITS = "BANNER_TABLET_UNITS";
    public const string REWARDED_UNITS = "REWARDED_UNITS";
    public const string INTER_UNITS = "INTER_UNITS";

    /// <summary>
    /// The arguments are matched by position and are all strings, so a swap would compile and
    /// request adverts from the wrong unit.
    /// </summary>
    public static LibraryAdsSettings GetSettingsKeys() =>
        new(GetAppId(), GetBannerPhoneId(), GetBannerTabletId(), GetRewardedId(), GetInterId());

    public static void SetSettingsKeys(LibraryAdsSettings settings)
    {
        SetAppId(settings.AppKey);
        SetBannerPhoneUnits(settings.BannerUnitPhone);
        SetBannerTabletUnits(settings.BannerUnitTablet);
        SetInterUnits(settings.InterUnit);
        SetRewardedUnits(settings.RewardUnit);
    }

    public static string GetAppId() => Preferences.Current.GetString(APP_ID, BuiltIn.AppKey);

    public static string GetBannerPhoneId() =>
        Preferences.Current.GetString(BANNER_PHONE_UNITS, BuiltIn.BannerUnitPhone);

    public static string GetBannerTabletId() =>
        Preferences.Current.GetString(BANNER_TABLET_UNITS, BuiltIn.BannerUnitTablet);

    public static string GetRewardedId() => Preferences.Current.GetString(REWARDED_UNITS, BuiltIn.RewardUnit);

    public static string GetInterId() => Preferences.Current.GetString(INTER_UNITS, BuiltIn.InterUnit);

    public static void SetAppId(string id) => Preferences.Current.SetString(APP_ID, id);

    public static void SetBannerPhoneUnits(string id) => Preferences.Current.SetString(BANNER_PHONE_UNITS, id);

    public static void SetBannerTabletUnits(string id) => Preferences.Current.SetString(BANNER_TABLET_UNITS, id);

    public static void SetRewardedUnits(string id) => Preferences.Current.SetString(REWARDED_UNITS, id);

    public static void SetInterUnits(string id) => Preferences.Current.SetString(INTER_UNITS, id);
}
