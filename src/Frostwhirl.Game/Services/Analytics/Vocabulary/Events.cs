/*
 * Gathers the event names as compile-time constants, so that a caller refers to a member and a
 * misspelt one fails to compile. The value of a constant is built into each assembly that uses it,
 * so those assemblies have to be rebuilt after a string here changes.
 */
namespace Integration.Analytics;

/// <summary>The names of the analytics events.</summary>
public static class Events
{
    public const string SessionEnd = "session_end";
    public const string LevelStart = "level_start";
    /// <summary>
    /// The same text is also a parameter value, Values.LevelCompleted.
    /// </summary>
    public const string LevelCompleted = "level_completed";
    public const string SubLevelCompleted = "sublevel_completed";
    public const string RewardedStart = "rewarded_start";
    public const string RewardedShow = "rewarded_show";
    public const string RewardedFailed = "rewarded_failed";
    public const string RewardedClosed = "rewarded_closed";
    public const string InterstitialStart = "interstitial_start";
    public const string InterstitialShow = "interstitial_show";
    public const string InterstitialFailed = "interstitial_failed";
    public const string CloseShop = "shop_closed";
    public const string OpenShop = "shop_open";
    /// <summary>
    /// Not the text of Values.GetTrowel, which is get_trowel, so the two can't stand in for each
    /// other.
    /// </summary>
    public const string GetTrowel = "get_new_trowel";
    public const string SaleRollsMiniGame = "sale_rolls_minigame";
    /// <summary>
    /// Equal in text to Values.OpenGift.
    /// </summary>
    public const string OpenGiftBox = "open_gift_box";
    public const string ChestsMiniGame = "mini_game_with_9_chests";
    public const string BuyInShop = "shop";
    public const string DailyQuestReward = "daily_quest_reward";
    public const string DailyQuestCompleted = "daily_quest_completed";
    public const string RateUs = "rate_us";
    public const string LevelProgress = "level_progress";
    /// <summary>
    /// Equal in text to Values.TrowelProgressScreen.
    /// </summary>
    public const string TrowelProgress = "trowel_progress";
    public const string GDPRShow = "gdpr_popup_show";
    public const string GDPRAccept = "gdpr_popup_accept";
    public const string GDPROk = "gdpr_popup_ok";
    public const string BuyIngredient = "buying_ingredient";
    public const string NewDay = "new_day";
    public const string MediationImpression = "ad_impression_show_mediation";
}
