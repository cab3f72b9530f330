namespace Ads.Service.Display;

/// <summary>The display core behind an interface. It holds no state, so there may be any number.</summary>
public class AdsDisplayService : IAdsDisplayService
{
    public bool IsInitialized => Core.IsInitialized;

    private static InternalAdsDisplayService Core => InternalAdsDisplayService.Current;

    public void Initialize()
    {
        if (!IsInitialized)
            Core.Initialize();
    }

    public void RunSDK() => Core.RunSDK();

    public void ShareData(bool status) => Core.ShareData(status);

    public Task<bool> ShowRewardedAsync(string placement) => Core.ShowRewardedAwaitable(placement);

    public Task<bool> ShowInterstitialAsync(string placement) => Core.ShowInterstitialAwaitable(placement);

    public void ShowBanner() => Core.ShowBanner();

    public void HideBanner() => Core.HideBanner();
}
