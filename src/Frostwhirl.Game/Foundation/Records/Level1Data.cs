using Game.Orders;
using Newtonsoft.Json;

namespace Core.Data;

/// <summary>The older form of <see cref="LevelData"/>, which also kept each level's order. The game does not register it.</summary>
public sealed class Level1Data : BaseLevelData
{
    [JsonProperty("current_level_number", Order = 2)]
    public override int CurrentLevel { get; set; }

    [JsonProperty("pendulum_levels_passed", Order = 5)]
    public override int PendulumLevelsPassed { get; set; }

    [JsonIgnore]
    public int LastLevel => LastLevelNumber < 0 ? LastLevelNumber = CurrentLevel : LastLevelNumber;

    public override void SetNextLevel()
    {
        LastLevelNumber = CurrentLevel;
        base.SetNextLevel();
    }

    public bool HasOrder() => OrdersDatas.ContainsKey(CurrentLevel);

    public OrderData GetOrderData() => OrdersDatas[CurrentLevel];

    public void AddOrderData(OrderData order) => OrdersDatas.TryAdd(CurrentLevel, order);
}
