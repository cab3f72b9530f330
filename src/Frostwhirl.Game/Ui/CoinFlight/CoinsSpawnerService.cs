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
    IEventsLogger eventsLogger
) : IStartingService, IDisposable
{
    private int _coinsOwed;

    public void Initialize()
    {
        view.Bind(coinFactory);
        signalBus.Subscribe<CoinCollectedSignal>(SpawnCoins);
    }

    /// <summary>Credits what is promised or still in the air, since scenes end before the last save.</summary>
    public void Dispose()
    {
        signalBus.Unsubscribe<CoinCollectedSignal>(SpawnCoins);
        if (_coinsOwed != 0)
            Credit(_coinsOwed);
    }

    /// <param name="startPoint">A position on the canvas.</param>
    /// <param name="endCallback">Runs once the wallet has been credited.</param>
    public void SpawnCoins(Vector3 startPoint, int coinsReward, Action? endCallback = null) =>
        Promise(coinsReward).Fly(startPoint, endCallback);

    /// <summary>For coins that are earned before an animation reveals them: from now on, closing the game pays them.</summary>
    public CoinPayout Promise(int coinsReward)
    {
        _coinsOwed += coinsReward;
        return new((startPoint, endCallback) => view.SpawnCoins(startPoint.XY, StartSpawn(coinsReward) + endCallback));
    }

    private void SpawnCoins(CoinCollectedSignal signal)
    {
        _coinsOwed += signal.Reward;
        view.SpawnCoinsFromWorld(signal.SpawnPos.XY, StartSpawn(signal.Reward));
    }

    /// <summary>Announces a flight, and returns what to do when it lands.</summary>
    private Action StartSpawn(int coinsReward)
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        AudioController.PlaySound(SoundType.Coins_ver2);
        eventsLogger.LogEventWithValue(EventType.EarnCoins, coinsReward);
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
        _coinsOwed -= coins;
        userProfileModel.TryUpdateWallet(Currencies.COINS, coins);
    }
}
