namespace Integration.Remote;

public sealed class GameRemoteConfig : RemoteSO
{
    public const string ResourcePath = "Settings/GameRemoteConfig";
    public const int ChestCount = 9;

    private const int Day = 24 * 60 * 60;

    /// <summary>Seconds from an interstitial to the next.</summary>
    [RemoteFieldName("inter_timeout"), RemoteRange(0, Day)]
    public int InterTimeout { get; set; }

    /// <summary>Seconds from a rewarded advert to the next interstitial.</summary>
    [RemoteFieldName("rewarded_timeout"), RemoteRange(0, Day)]
    public int RewardedTimeout { get; set; }

    [RemoteFieldName("ad_inter_enabled")]
    public bool InterEnabled { get; set; }

    [RemoteFieldName("ad_rewarded_enabled")]
    public bool RewardedEnabled { get; set; }

    /// <summary>The first level, counted from 1, that may have an interstitial.</summary>
    [RemoteFieldName("ad_inter_level"), RemoteRange(1, RemoteRanges.Levels)]
    public int InterStartLevel { get; set; }

    [RemoteFieldName("ad_inter_placements_android")]
    public string InterPlacementsAndroid { get; set; } = "";

    [RemoteFieldName("ad_inter_placements_ios")]
    public string InterPlacementsIos { get; set; } = "";

    [RemoteFieldName("chests_reward"), RemoteRange(1, RemoteRanges.Coins)]
    public string ChestsReward { get; set; } = "";

    /// <summary>Levels from one level gift to the next.</summary>
    [RemoteFieldName("gift_level_count"), RemoteRange(1, RemoteRanges.Levels)]
    public int GiftLevelCount { get; set; }

    [RemoteFieldName("cup_inventory_price"), RemoteRange(0, RemoteRanges.Coins)]
    public string InventoryCupPrices { get; set; } = "";

    /// <summary>
    /// Seconds from one set of daily quests to the next: an hour at least, so that a set can be worked through, and a
    /// day at most, which is as much as the window's clock shows.
    /// </summary>
    [RemoteFieldName("daily_quest_refresh_timer"), RemoteRange(60 * 60, Day)]
    public int DailyQuestRefreshTimer { get; set; }

    /// <summary>Where interstitials may show. The Android list serves on every platform.</summary>
    public InterPlacements InterPlacements { get; private set; } = new();

    public InterPlacements IosInterPlacements { get; private set; } = new();

    /// <summary>The coins in the chests: at least one amount for each.</summary>
    public IReadOnlyList<int> ChestRewards { get; private set; } = [];

    /// <summary>The prices of the second cup, the third and so on; never empty.</summary>
    public IReadOnlyList<int> CupPrices { get; private set; } = [];

    /// <summary>One step dearer for every item opened, the default included, until the list runs out.</summary>
    public int CupPrice(int openedCount) => CupPrices[Math.Clamp(openedCount - 1, 0, CupPrices.Count - 1)];

    protected override void OnUpdatedCalled()
    {
        IosInterPlacements = ReadPlacements(nameof(InterPlacementsIos));
        InterPlacements = ReadPlacements(nameof(InterPlacementsAndroid));
        ChestRewards = ReadNumbers(nameof(ChestsReward), atLeast: ChestCount);
        CupPrices = ReadNumbers(nameof(InventoryCupPrices));
        Log.Info($"InterPlacements {InterPlacementsAndroid}");
    }

    private InterPlacements ReadPlacements(string property) =>
        ReadJson<InterPlacements>(property, placements => placements.Value is not null);
}
