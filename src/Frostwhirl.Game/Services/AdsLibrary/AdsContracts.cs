namespace Ads.Service;

/// <summary>Marks the fronts of the ads library, a reusable layer that is apart from the game's own ad service.</summary>
public interface IAdsService;

public interface IDataSharable
{
    void ShareData(bool status);
}

public interface IRunnable
{
    void RunSDK();
}

/// <summary>Shows do not ask whether they are allowed: ask an <see cref="IAdsAvailableService"/> first.</summary>
public interface IAdsDisplayService : IAdsService, IDataSharable, IRunnable
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>True when the reward was earned.</summary>
    Task<bool> ShowRewardedAsync(string placement);

    /// <summary>True when it was shown and closed.</summary>
    Task<bool> ShowInterstitialAsync(string placement);

    void ShowBanner();

    void HideBanner();
}

public interface IAdsAvailableService : IAdsService
{
    bool IsRewardedAvailable(string placement);

    bool IsInterstitialAvailable(string placement);

    bool IsBannerAvailable(string placement);
}
