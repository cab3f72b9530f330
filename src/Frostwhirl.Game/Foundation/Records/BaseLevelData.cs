/*
 * Holds the level progress that LevelData and Level1Data have in common. CurrentLevel and
 * PendulumLevelsPassed are abstract so that each form can save them under its own JSON keys.
 * SetNextLevel moves the player on, while Levels and the counters are filled in by callers as
 * levels are chosen.
 */
using CorvaneCommon.Common.Types;
using Game.Levels;
using Game.Orders;
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>What both forms of the level record hold. Their own keys go in the gaps of the order.</summary>
public abstract class BaseLevelData : SaveableBase
{
    public override bool IsPaidByLevels => true;

    /// <summary>
    /// A negative number means that none is recorded yet; Level1Data then fills in the current
    /// level.
    /// </summary>
    [JsonProperty("next_level_number", Order = 1)]
    public int LastLevelNumber { get; protected set; } = -1;

    /// <summary>Counted from 0.</summary>
    public abstract int CurrentLevel { get; set; }

    /// <summary>By level number: the level that was chosen for it.</summary>
    [JsonProperty("all_levels_data", Order = 3)]
    public SerializableDictionary<int, LevelGenerationInfo> Levels { get; private set; } = [];

    /// <summary>
    /// By level number. Level1Data adds with TryAdd, so the first order stored for a level stays.
    /// </summary>
    [JsonProperty("save_orders_data", Order = 4)]
    public SerializableDictionary<int, OrderData> OrdersDatas { get; private set; } = [];

    public abstract int PendulumLevelsPassed { get; set; }

    // The "generated" counters count drawn levels only, not pre-set ones.
    [JsonProperty("levels_generated_with_cookies", Order = 6)]
    public int LevelCookiesGenerated { get; set; }

    [JsonProperty("levels_generated_with_salad", Order = 7)]
    public int LevelSaladGenerated { get; set; }

    [JsonProperty("levels_generated_with_icecream", Order = 8)]
    public int LevelIcecreamGenerated { get; set; }

    [JsonProperty("levels_generated", Order = 10)]
    public int LevelsGenerated { get; set; }

    /// <summary>
    /// Level 0 is shown to the player as 1. It is derived, so it is not saved.
    /// </summary>
    [JsonIgnore]
    public int CurrentLevelForView => CurrentLevel + 1;

    /// <summary>
    /// Level1Data notes the level being left before it calls this, because CurrentLevel has changed
    /// afterwards.
    /// </summary>
    public virtual void SetNextLevel()
    {
        CurrentLevel++;
        PendulumLevelsPassed++;
    }

    public void AddLevelInfo(int levelKey, LevelGenerationInfo info) => Levels[levelKey] = info;

    public bool HasLevelInfo(int levelKey) => Levels.ContainsKey(levelKey);

    /// <summary>
    /// Throws when nothing was stored for the level, so ask HasLevelInfo first. GetLevelName gives
    /// a fallback text instead.
    /// </summary>
    public LevelGenerationInfo GetLevelInfo(int levelKey) => Levels[levelKey];

    public string GetLevelName(int levelKey) =>
        Levels.GetValueOrDefault(levelKey).LevelName ?? "level not found or not generated yet";

    public override void InitDefaultData()
    {
        (Levels, OrdersDatas) = ([], []);
        LevelCookiesGenerated = LevelSaladGenerated = LevelIcecreamGenerated = 0;
        CurrentLevel = PendulumLevelsPassed = LevelsGenerated = 0;
        LastLevelNumber = -1;
    }

    public void ResetData() => InitDefaultData();
}
