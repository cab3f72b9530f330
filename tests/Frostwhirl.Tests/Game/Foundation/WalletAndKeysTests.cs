/*
 * Follows the coin wallet and the key counter through sequences of changes, and records what their
 * events announce. Each handler reads the count at the moment of the event, so the lists show the
 * value after each announced change.
 */
using Core.Providers;
using CorvaneCommon.UserProfile;

namespace Frostwhirl.Tests.Game.Foundation;

public class WalletAndKeysTests
{
    [Fact]
    public void TheWalletSpendsDownToZeroAndRefusesMoreWithoutAWord()
    {
        using var host = new HeadlessHost();
        var profile = new BaseUserProfileModel(Saves.Load());
        var announced = new List<double>();
        profile.OnWalletUpdated += () => announced.Add(profile.GetCurrencyCount(Currencies.COINS));

        // From an empty wallet, -10 is refused, 30 gives 30, -50 is refused and -30 gives 0.
        // Refusals raise no event, so two announcements remain.
        int[] amounts = [-10, 30, -50, -30];

        Assert.Equal(
            [false, true, false, true],
            amounts.Select(amount => profile.TryUpdateWallet(Currencies.COINS, amount)).ToList()
        );
        Assert.Equal([30, 0], announced);
    }

    [Fact]
    public void KeysStayBetweenNoneAndThree_AndEveryChangeIsAnnounced()
    {
        using var host = new HeadlessHost();
        var keys = new UserKeysDataProvider(Saves.Load());
        var announced = new List<int>();
        keys.OnKeysCountUpdated += () => announced.Add(keys.KeyCount());

        // Taking from zero keys still announces, and so does adding at three, unlike a refused
        // wallet change.
        keys.RemoveKey();
        keys.AddKey();
        keys.AddKeys(1);
        keys.AddKeys(5);
        keys.AddKey();
        keys.RemoveKey();

        Assert.Equal([0, 1, 1, 3, 3, 2], announced);
    }

    [Fact]
    public void AskingAfterALevelsKeyDoesNotForgetThatItWasCollected()
    {
        using var host = new HeadlessHost();
        var keys = new UserKeysDataProvider(Saves.Load());

        Assert.False(keys.KeyAlreadyCollected(7));
        // Asking twice beforehand shows that a question leaves nothing behind that hides the later
        // entry.
        Assert.False(keys.KeyAlreadyCollected(7));
        keys.AddSpawnKeyInfo(7, true);
        Assert.True(keys.KeyAlreadyCollected(7));
    }
}
