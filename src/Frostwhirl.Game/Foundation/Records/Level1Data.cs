using CorvaneCommon.Common.Types;
using Game.Levels;
using Game.Orders;
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>The older form of <see cref="LevelData"/>, which also kept each level's order. The game does not register it.</summary>
public sealed class Level1Data : SaveableBase
{
    [JsonProperty("next_level_number")]
    private int LastLevelNumber { get; set; } = -1;

    [JsonProperty("current_level_number")]
    public int CurrentLevel { get; private set; }

    [JsonProperty("all_levels_data")]
    private SerializableDictionary<int, LevelGenerationInfo> Infos { get; set; } = [];

    [JsonProperty("save_orders_data")]
    private SerializableDictionary<int, OrderData> Orders { get; set; } = [];

    [JsonProperty("pendulum_levels_passed")]
    public int PendulumLevelsPassed { get; private set; }

    [JsonProperty("levels_generated_with_cookies")]
    public int LevelCookiesGenerated { get; set; }

    [JsonProperty("levels_generated_with_salad")]
    public int LevelSaladGenerated { get; set; }

    [JsonProperty("levels_generated_with_icecream")]
    public int LevelIcecreamGenerated { get; set; }

    [JsonProperty("levels_generated")]
    public int LevelsGenerated { get; set; }

    [JsonIgnore]
    public int CurrentLevelForView => CurrentLevel + 1;

    [JsonIgnore]
    public int LastLevel => LastLevelNumber < 0 ? LastLevelNumber = CurrentLevel : LastLevelNumber;

    public void SetNextLevel()
    {
        LastLevelNumber = CurrentLevel++;
        PendulumLevelsPassed++;
    }

    public bool HasOrder() => Orders.ContainsKey(CurrentLevel);

    public OrderData GetOrderData() => Orders[CurrentLevel];

    public void AddOrderData(OrderData order) => Orders.TryAdd(CurrentLevel, order);

    public void AddLevelInfo(int levelKey, LevelGenerationInfo info) => Infos[levelKey] = info;

    public bool HasLevelInfo(int levelKey) => Infos.ContainsKey(levelKey);

    public LevelGenerationInfo GetLevelInfo(int levelKey) => Infos[levelKey];

    public string GetLevelName(int levelKey) =>
        Infos.GetValueOrDefault(levelKey).LevelName ?? LevelData.UnknownLevelName;

    public override void InitDefaultData()
    {
        (Infos, Orders, LastLevelNumber) = ([], [], -1);
        CurrentLevel = PendulumLevelsPassed = 0;
        LevelCookiesGenerated = LevelSaladGenerated = LevelIcecreamGenerated = LevelsGenerated = 0;
    }

    public void ResetData() => InitDefaultData();
}
