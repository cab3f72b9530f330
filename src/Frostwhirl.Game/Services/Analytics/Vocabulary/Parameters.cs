/*
 * Gathers the parameter names as compile-time constants, next to the event names in Events and the
 * texts in Values. Several strings are worded differently from their members, so look up the
 * string and not the member when matching recorded data to code.
 */
namespace Integration.Analytics;

/// <summary>The names of the analytics parameters.</summary>
public static class Parameters
{
    public const string EventTimestamp = "event_timestamp";
    public const string LevelNumber = "level_number";
    public const string LevelId = "level_id";
    public const string Coins = "coins";
    public const string OpenCupsCount = "number_open_cups";
    public const string OpenTrowelCount = "number_open_trowel";
    public const string StageNumber = "stage_number";
    public const string Placement = "placement";
    public const string Error = "error";
    public const string Action = "action";
    public const string TowelType = "type_trowel";
    /// <summary>
    /// The string speaks of cards where the member speaks of offers.
    /// </summary>
    public const string OffersOpenCount = "number_of_cards_open";
    public const string SumCoins = "sum_coins";
    public const string OpenChestsCouns = "number_open_chests";
    public const string SuperPrize = "get_super_prize";
    public const string TaskID = "id_task";
    public const string Result = "result";
    /// <summary>
    /// The string is get_reward, with no mention of a number.
    /// </summary>
    public const string RewardNumber = "get_reward";
    public const string Progress = "progress";
    public const string IngredientId = "id_ingredient";
    public const string DayNumber = "number_of_the_day";
    public const string Stars = "stars";
    public const string MediationJson = "mediation_json";
}
