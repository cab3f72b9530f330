using Core.Data;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform.Device;
using Integration.Remote;

namespace Integration.Session;

/// <summary>Remembers the level at which a new version first ran, and paces adverts and the rate-us prompt from it.</summary>
public sealed class UpdateAppService(RateUsRemoteConfig rateUsConfig, DataContainer dataContainer) : IStartingService
{
    private UserGameData GameData => dataContainer.GetData<UserGameData>();
    private int Level => dataContainer.GetData<LevelData>().CurrentLevel;
    private int LevelDueAfterUpdate => GameData.LevelAfterUpdateVersion + rateUsConfig.LevelAfterUpdateToShowRateUs;

    public void Initialize()
    {
        var newUser = Level == 0;
        if (GameData.AppVersion != DeviceInfo.Current.AppVersion && !newUser)
            GameData.LevelAfterUpdateVersion = Level;
        GameData.AppVersion = DeviceInfo.Current.AppVersion;
    }

    /// <summary>Asking is also recording: it answers true only once for a level.</summary>
    public bool IsRateUsAvailable()
    {
        var levelsSinceLast = Level - GameData.LastShowRateUsLevel;
        var isDue = Level == LevelDueAfterUpdate || levelsSinceLast >= rateUsConfig.LevelBetweenRateUs;
        if (!isDue || levelsSinceLast == 0 || dataContainer.GetData<RateUsData>().WasRated)
            return false;

        GameData.LastShowRateUsLevel = Level;
        return true;
    }

    /// <summary>Whether interstitials and the banner may show.</summary>
    public bool IsAdsAvailable() => Level >= rateUsConfig.LevelToShow && Level >= LevelDueAfterUpdate;
}
