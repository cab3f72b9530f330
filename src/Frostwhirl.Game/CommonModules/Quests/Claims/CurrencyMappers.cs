/*
 * Adds a reward's amount to the player's wallet, through one mapper for coins and one for keys.
 * The container picks the mapper by the reward's type, so a further currency needs both a mapper
 * and a case there.
 */
using CorvaneCommon.UserProfile;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Currency;

public interface ICurrencyMapper
{
    void Apply(RewardData data);
}

public sealed class GoldCurrencyMapper(BaseUserProfileModel profile) : ICurrencyMapper
{
    public void Apply(RewardData data)
    {
        if (!profile.TryUpdateWallet(Currencies.COINS, data.Amount))
            Log.Info("Can't added coins");
    }
}

public sealed class KeysCurrencyMapper(BaseUserProfileModel profile) : ICurrencyMapper
{
    public void Apply(RewardData data)
    {
        if (!profile.TryUpdateWallet(Currencies.KEYS, data.Amount))
            Log.Error("Can't added keys");
    }
}

public sealed class CurrencyMappersContainer(KeysCurrencyMapper keys, GoldCurrencyMapper gold)
{
    /// <summary>
    /// An unknown type throws here, before anything is paid, which is why ApplyIf asks for the
    /// mapper ahead of making the claim.
    /// </summary>
    public ICurrencyMapper Get(string type) =>
        type switch
        {
            Currencies.COINS => gold,
            Currencies.KEYS => keys,
            _ => throw new KeyNotFoundException($"not found mapper from : {type}"),
        };
}
