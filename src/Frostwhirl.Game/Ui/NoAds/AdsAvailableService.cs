using Integration.Ads;
using Integration.Connectivity;
using UI.Windows;

namespace UI.NoAds;

/// <summary>The gate that a window awaits before it asks for a rewarded advert.</summary>
public sealed class AdsAvailableService(
    AdsService adsService,
    ShowModalWindowCommandProvider showModalWindowCommandProvider,
    ConnectivityService connectivityService
)
{
    /// <summary>When the answer is no, the player has been told so.</summary>
    public async Task<bool> IsRewardedAvailable()
    {
        if (await connectivityService.Check() && adsService.RewardedAvailable())
            return true;

        showModalWindowCommandProvider.Create().Execute<NoAdsWindowController>();
        return false;
    }

    public async Task<bool> IsInterstitialReady() =>
        await connectivityService.Check() && adsService.InterstitialReady();
}
