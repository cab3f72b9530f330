using Audio;
using CorvaneCommon.UserProfile;
using DailyQuests;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Game.Signals;

namespace UI.CoinFlight;

/// <summary>Every coin that the player earns comes through here: it flies to the coins bar, and is then credited.</summary>
public sealed class CoinsSpawnerService(
    CoinsSpawnerView view,
    BaseUserProfileModel userProfileModel,
    UICoinView.Factory coinFactory,
    SignalBus signalBus,
    IEventsLogger? eventsLogger = null
) : IInitializable, IDisposable
{
    private int _coinsInFlight;

    public void Initialize()
    {
        view.Bind(coinFactory);
        signalBus.Subscribe<CoinCollectedSignal>(SpawnCoins);
    }

    /// <summary>Credits what is still in the air, since scenes end before the last save.</summary>
    public void Dispose()
    {
        signalBus.Unsubscribe<CoinCollectedSignal>(SpawnCoins);
        if (_coinsInFlight != 0)
            Credit(_coinsInFlight);
    }

    /// <param name="startPoint">A position on the canvas.</param>
    /// <param name="endCallback">Runs once the wallet has been credited.</param>
    public void SpawnCoins(Vector3 startPoint, int coinsReward, Action? endCallback = null) =>
        view.SpawnCoins(startPoint.XY, StartSpawn(coinsReward) + endCallback);

    private void SpawnCoins(CoinCollectedSignal signal) =>
        view.SpawnCoinsFromWorld(signal.SpawnPos.XY, StartSpawn(signal.Reward));

    /// <summary>Announces a flight, and returns what to do when it lands.</summary>
    private Action StartSpawn(int coinsReward)
    {
        _coinsInFlight += coinsReward;
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        AudioController.PlaySound(SoundType.Coins_ver2);
        eventsLogger?.LogEventWithValue(EventType.EarnCoins, coinsReward);
        return () => OnCoinsSpawned(coinsReward);
    }

    private void OnCoinsSpawned(int reward)
    {
        AudioController.PlaySound(SoundType.Coins_ver1);
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        Credit(reward);
    }

    private void Credit(int coins)
    {
        _coinsInFlight -= coins;
        userProfileModel.TryUpdateWallet(Currencies.COINS, coins);
    }
}
