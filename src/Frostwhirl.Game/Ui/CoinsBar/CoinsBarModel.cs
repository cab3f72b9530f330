/*
 * Narrows the user's profile to what the coins bar needs, a change event and the coin count.
 */
using CorvaneCommon.UserProfile;

namespace UI.CoinsBar;

public sealed class CoinsBarModel(BaseUserProfileModel baseUserProfile)
{
    /// <summary>Raised for a change to any currency.</summary>
    public event Action UpdateResource
    {
        // Handlers go straight to the profile, so a subscriber must remove itself or the profile
        // keeps hold of it.
        add => baseUserProfile.OnWalletUpdated += value;
        remove => baseUserProfile.OnWalletUpdated -= value;
    }

    public int GetReward() => (int)baseUserProfile.GetCurrencyCount(Currencies.COINS);
}
