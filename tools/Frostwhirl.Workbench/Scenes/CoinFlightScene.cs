using Core.Providers;
using UI.CoinFlight;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The game, just as two keys and a burst of coins are won.</summary>
public sealed class CoinFlightScene() : WorkbenchScene("coins")
{
    protected override void Open(HeadlessHost host)
    {
        var game = host.StartGame();
        game.Get<UserKeysDataProvider>().AddKeys(2);
        game.Get<CoinsSpawnerService>().SpawnCoins(Vector3.Zero, 12850);
    }
}
