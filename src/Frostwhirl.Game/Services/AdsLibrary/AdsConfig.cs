using Frostwhirl.Platform;
using Newtonsoft.Json;

namespace Ads.Service;

/// <summary>Which adverts the library allows, where and how often. As it comes, it allows none.</summary>
public sealed class AdsConfig
{
    public bool IsRewardedEnable { get; init; }
    public bool IsInterEnabled { get; init; }
    public bool IsBannerEnabled { get; init; }

    // The seconds that an interstitial waits.
    public double InterTimeoutAfterInter { get; init; }
    public double InterTimeoutAfterReward { get; init; }
    public double InterTimeoutAfterOpenApp { get; init; }

    [JsonProperty("rewardPlacements")]
    public string RewardPlacementsText
    {
        init => RewardedPlacements = AdPlacements.Parse(value);
    }

    [JsonProperty("interPlacements")]
    public string InterPlacementsText
    {
        init => InterPlacements = AdPlacements.Parse(value);
    }

    [JsonProperty("bannerPlacements")]
    public string BannerPlacementsText
    {
        init => BannerPlacements = AdPlacements.Parse(value);
    }

    /// <summary>The counts of interstitials, over all runs, at which a milestone is sent.</summary>
    public int[] InterPerformSteps { get; init; } = [];

    [JsonIgnore]
    public AdPlacements RewardedPlacements { get; set; } = new([]);

    [JsonIgnore]
    public AdPlacements InterPlacements { get; set; } = new([]);

    [JsonIgnore]
    public AdPlacements BannerPlacements { get; set; } = new([]);
}

public sealed record AdPlacements(string[] Value)
{
    /// <summary>Reads <c>{"value": ["name"]}</c>. Any other text is an empty list.</summary>
    public static AdPlacements Parse(string? text) =>
        JsonText.TryRead(text, out AdPlacements? placements) && placements.Value is not null ? placements : new([]);

    public bool HasPlacement(string placement) => Value.Contains(placement);
}
