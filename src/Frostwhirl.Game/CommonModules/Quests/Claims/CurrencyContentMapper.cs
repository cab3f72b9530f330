using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Currency;

/// <summary>Pays each reward through the mapper of its currency.</summary>
public sealed class CurrencyContentMapper(CurrencyMappersContainer mappers)
{
    public void ApplyContent(RewardData data) => mappers.Get(data.Type).Apply(data);

    public void ApplyContent(List<RewardData> rewards) => rewards.ForEach(ApplyContent);

    /// <summary>Pays if the claim succeeds, which is tried only once the reward is known to be payable.</summary>
    public void ApplyIf(RewardData data, Func<bool> tryClaim)
    {
        var mapper = mappers.Get(data.Type);
        if (tryClaim())
            mapper.Apply(data);
    }
}
