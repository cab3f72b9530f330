/*
 * Subscribes to each coin of a level, and on a hit plays the coin's animation and a vibration and
 * fires the signal that carries the reward.
 */
using Audio;
using Frostwhirl.Engine.Injection;
using Game.Cameras;
using Game.Signals;

namespace Game.PickUps;

/// <summary>Pays for each of a level's coins, once, through the coin flight.</summary>
public sealed class CoinsCollectorController(SignalBus signalBus, CameraController camera)
{
    private const int Reward = 5;

    public void Bind(IEnumerable<CoinView> coins)
    {
        foreach (var coin in coins)
            coin.OnCollected += OnCollected;
    }

    private void OnCollected(CoinView coin)
    {
        // Hit can come more than once, so unsubscribing here is what keeps a coin from paying
        // twice.
        coin.OnCollected -= OnCollected;
        coin.PlayCollectAnimation();
        TapticBroker.Vibrate(TaptickValue.ImpactMedium);
        signalBus.Fire(
            new CoinCollectedSignal(new Vector3(camera.WorldToViewportPoint(coin.CurrentPosition), 0), Reward)
        );
    }
}
