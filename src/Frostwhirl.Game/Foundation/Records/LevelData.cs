using CorvaneCommon.Common.Types;
using Game.Levels;
using Game.Orders;
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>Progress through the levels.</summary>
public sealed class LevelData : SaveableBase
{
    internal const string UnknownLevelName = "level not found or not generated yet";

    [JsonProperty("next_level_number")]
    public int LastLevelNumber { get; private set; } = -1;

    /// <summary>Counted from 0.</summary>
    [JsonProperty("level_number")]
    public int CurrentLevel { get; set; }

    /// <summary>By level number: the level that was chosen for it.</summary>
    [JsonProperty("all_levels_data")]
    public SerializableDictionary<int, LevelGenerationInfo> Levels { get; private set; } = [];

    [JsonProperty("save_orders_data")]
    public SerializableDictionary<int, OrderData> OrdersDatas { get; private set; } = [];

    [JsonProperty("power_bar_levels_passed")]
    public int PendulumLevelsPassed { get; set; }

    // These five count drawn levels only, not pre-set ones.
    [JsonProperty("levels_generated_with_cookies")]
    public int LevelCookiesGenerated { get; set; }

    [JsonProperty("levels_generated_with_salad")]
    public int LevelSaladGenerated { get; set; }

    [JsonProperty("levels_generated_with_icecream")]
    public int LevelIcecreamGenerated { get; set; }

    [JsonProperty("levels_generated_with_smoothie")]
    public int LevelSmoothieGenerated { get; set; }

    [JsonProperty("levels_generated")]
    public int LevelsGenerated { get; set; }

    [JsonProperty("ingredient_offer_last_level")]
    private int OfferLevel { get; set; } = -1;

    /// <summary>The last level number that the day milestones reported.</summary>
    [JsonProperty("last_xdays_level_number")]
    public int LastXDaysLevelNumber { get; set; } = -1;

    [JsonIgnore]
    public int CurrentLevelForView => CurrentLevel + 1;

    public void SetNextLevel()
    {
        CurrentLevel++;
        PendulumLevelsPassed++;
    }

    public void AddLevelInfo(int levelKey, LevelGenerationInfo info) => Levels[levelKey] = info;

    public bool HasLevelInfo(int levelKey) => Levels.ContainsKey(levelKey);

    public LevelGenerationInfo GetLevelInfo(int levelKey) => Levels[levelKey];

    public string GetLevelName(int levelKey) => Levels.GetValueOrDefault(levelKey).LevelName ?? UnknownLevelName;

    /// <summary>The level that was current when this was first asked.</summary>
    public int IngredientOfferLastLevel() => OfferLevel < 0 ? OfferLevel = CurrentLevel : OfferLevel;

    public override void InitDefaultData()
    {
        (Levels, OrdersDatas) = ([], []);
        LevelCookiesGenerated = LevelSaladGenerated = LevelIcecreamGenerated = LevelSmoothieGenerated = 0;
        CurrentLevel = PendulumLevelsPassed = LevelsGenerated = 0;
        LastLevelNumber = -1;
    }

    public override void Repair()
    {
        CurrentLevel = InRange(CurrentLevel);
        PendulumLevelsPassed = InRange(PendulumLevelsPassed);
        LevelCookiesGenerated = InRange(LevelCookiesGenerated);
        LevelSaladGenerated = InRange(LevelSaladGenerated);
        LevelIcecreamGenerated = InRange(LevelIcecreamGenerated);
        LevelSmoothieGenerated = InRange(LevelSmoothieGenerated);
        LevelsGenerated = InRange(LevelsGenerated);
        LastXDaysLevelNumber = InRange(LastXDaysLevelNumber, min: -1);
    }

    public void ResetData() => InitDefaultData();
}
