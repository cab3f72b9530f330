namespace Frostwhirl.Platform.Ads;

public enum AdConsent
{
    Unknown,
    Granted,
    Revoked,
}

public sealed record AdReward(string Label, int Amount);

/// <summary>
/// Finds and shows adverts, by ad unit. Events come on the world's thread, never from inside the call that causes
/// them; their first text is the unit, and a failure's second is the error.
/// </summary>
public interface IAdMediation
{
    event Action<string>? Started;
    event Action<string>? RewardedLoaded;
    event Action<string, string>? RewardedLoadFailed;
    event Action<string, string>? RewardedPlayFailed;
    event Action<string>? RewardedShown;
    event Action<string, AdReward>? RewardEarned;
    event Action<string>? RewardedClosed;
    event Action<string>? InterstitialLoaded;
    event Action<string, string>? InterstitialFailed;
    event Action<string>? InterstitialShown;
    event Action<string>? InterstitialDismissed;

    /// <summary>With the banner's height.</summary>
    event Action<string, float>? BannerLoaded;
    event Action<string, string>? BannerFailed;
    event Action<string, AdImpression>? ImpressionTracked;

    /// <summary>The old status, the new one, and whether personal information may be collected.</summary>
    event Action<AdConsent, AdConsent, bool>? ConsentChanged;

    bool IsStarted { get; }
    bool UsesLocation { get; set; }

    /// <summary>Declares a unit and its kind; no other unit may be used.</summary>
    void Prepare(AdKind kind, string unit);

    void Start(string key, string unit, IReadOnlyList<MediatedNetwork> networks);

    void ReportLaunch(string storeAppId);

    void SetConsent(bool granted);

    /// <summary>Loads an advert; ignored before the start. A banner shows once loaded, at the bottom centre.</summary>
    void Request(string unit);

    /// <summary>Whether a full-screen unit holds an advert that could be shown now.</summary>
    bool IsReady(string unit);

    IReadOnlyList<AdReward> RewardsOf(string unit);

    void SelectReward(string unit, AdReward reward);

    /// <summary>Shows a loaded interstitial or rewarded advert.</summary>
    void Show(string unit);

    void SetBannerVisible(string unit, bool visible);

    void DestroyBanner(string unit);
}
