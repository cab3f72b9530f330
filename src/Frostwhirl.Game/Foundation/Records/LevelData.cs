/*
 * Gives the shared level record the JSON keys that the game saves under, and adds the smoothie
 * counter and the levels of the ingredient offer and the day milestones. Its order numbers fill
 * the gaps that BaseLevelData leaves. A renamed key would no longer match existing saves.
 */
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>Progress through the levels.</summary>
public sealed class LevelData : BaseLevelData
{
    [JsonProperty("level_number", Order = 2)]
    public override int CurrentLevel { get; set; }

    [JsonProperty("power_bar_levels_passed", Order = 5)]
    public override int PendulumLevelsPassed { get; set; }

    [JsonProperty("levels_generated_with_smoothie", Order = 9)]
    public int LevelSmoothieGenerated { get; set; }

    /// <summary>
    /// Stays -1 until IngredientOfferLastLevel is first called. If that happens at level 7, the
    /// answer is still 7 at level 9.
    /// </summary>
    [JsonProperty("ingredient_offer_last_level", Order = 11)]
    private int OfferLevel { get; set; } = -1;

    /// <summary>The last level number that the day milestones reported.</summary>
    [JsonProperty("last_xdays_level_number", Order = 12)]
    public int LastXDaysLevelNumber { get; set; } = -1;

    /// <summary>The level that was current when this was first asked.</summary>
    public int IngredientOfferLastLevel() => OfferLevel < 0 ? OfferLevel = CurrentLevel : OfferLevel;

    public override void InitDefaultData()
    {
        base.InitDefaultData();
        LevelSmoothieGenerated = 0;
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
        // Allows -1, the value that stands until a milestone is reported.
        LastXDaysLevelNumber = InRange(LastXDaysLevelNumber, min: -1);
    }
}
