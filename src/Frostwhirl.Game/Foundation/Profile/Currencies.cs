/*
 * Names currencies by id. Saved counters are keyed by id, so changing a value here would leave the
 * old balance behind.
 */
namespace CorvaneCommon.UserProfile;

public static class Currencies
{
    public const string COINS = "coins";
    public const string KEYS = "keys";
    public const string REWARD = "reward";
}
