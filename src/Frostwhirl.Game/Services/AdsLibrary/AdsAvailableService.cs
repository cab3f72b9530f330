namespace Ads.Service.Accessibility;

/// <summary>The availability rules behind an interface. It holds no state, so there may be any number.</summary>
public sealed class AdsAvailableService : IAdsAvailableService
{
    public bool IsRewardedAvailable(string placement) => InternalAdsAvailableService.IsRewardedAvailable(placement);

    public bool IsInterstitialAvailable(string placement) =>
        InternalAdsAvailableService.IsInterstitialAvailable(placement);

    public bool IsBannerAvailable(string placement) => InternalAdsAvailableService.IsBannerAvailable(placement);
}
