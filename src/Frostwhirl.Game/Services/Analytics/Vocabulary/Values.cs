/*
 * Gathers fixed texts as compile-time constants. Some of them also occur in Events, so the class
 * in front of the member tells whether a text is meant as a value or as an event name.
 */
namespace Integration.Analytics;

/// <summary>Parameter values, and the placements of rewarded adverts.</summary>
public static class Values
{
    public const string LostTrowel = "lost_trowel";
    /// <summary>
    /// Events.GetTrowel has a different text, get_new_trowel.
    /// </summary>
    public const string GetTrowel = "get_trowel";
    public const string OpenBox = "open_box";
    public const string LostBox = "lost_box";
    public const string Get_x5 = "get_x5";
    public const string Get_x3 = "get_x3";
    public const string OpenOffer = "open_offer";
    public const string GetGiftTrowel = "get_gift_trowel";
    public const string Get3KeysFirst = "get_3_keys_first";
    public const string Get3KeysSecond = "get_3_keys_second";
    /// <summary>
    /// The same text as Events.OpenGiftBox.
    /// </summary>
    public const string OpenGift = "open_gift_box";
    public const string GetCoins = "get_coins_selling_ingredients";
    public const string LevelCompleted = "level_completed";
    public const string SaleScreen = "sale_screen";
    public const string SpecialGiftScreen = "special_gift";
    public const string ChestScreen = "9_chests";
    public const string TrowelProgressScreen = "trowel_progress";
    public const string BuyNewCup = "buy_new_cup";
}
