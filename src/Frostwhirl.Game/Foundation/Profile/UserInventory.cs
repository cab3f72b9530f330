using Core.Data;
using CorvaneCommon.Common.Types;
using Newtonsoft.Json;

namespace CorvaneCommon.UserProfile;

/// <summary>A counter for each currency or item id.</summary>
public sealed class UserInventory : SaveableBase
{
    public override bool IsPaidByLevels => true;

    /// <summary>Still fits a whole number with room to earn more.</summary>
    private const double MaxLoadedCount = 999_999_999;

    [JsonProperty("_inventoryItems")]
    private SerializableDictionary<string, double> Counters { get; set; } = [];

    /// <summary>Refuses a change that would take the counter below 0.</summary>
    public bool TryUpdateItem(string itemId, double amount)
    {
        var allowed = GetItemCount(itemId) + amount >= 0;
        AddItem(itemId, allowed ? amount : 0);
        return allowed;
    }

    public double GetItemCount(string itemId) => Counters.GetValueOrDefault(itemId);

    public void AddItem(string itemId, double count) => Counters[itemId] = GetItemCount(itemId) + count;

    public void ResetItem(string itemId) => Counters[itemId] = 0;

    public bool HasItem(string itemId) => Counters.ContainsKey(itemId);

    public override void InitDefaultData() => Counters = [];

    public override void Repair()
    {
        foreach (var (id, count) in Counters.ToList())
            Counters[id] = Math.Clamp(count, 0, MaxLoadedCount);
    }
}
