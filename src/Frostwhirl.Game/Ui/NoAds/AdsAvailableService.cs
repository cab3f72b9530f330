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

    /// <summary>The whole road of a rewarded button: the gate, then the advert. A closed gate calls nothing back.</summary>
    /// <param name="onStart">Runs just before the advert: the moment to hide the buttons.</param>
    public async Task Offer(string placement, Action onReward, Action? onStart = null, Action? onNoReward = null)
    {
        if (!await IsRewardedAvailable())
            return;

        onStart?.Invoke();
        if (await adsService.ShowRewardedAwaitable(placement))
            onReward();
        else
            onNoReward?.Invoke();
    }

    public async Task<bool> IsInterstitialReady() =>
        await connectivityService.Check() && adsService.InterstitialReady();
}
