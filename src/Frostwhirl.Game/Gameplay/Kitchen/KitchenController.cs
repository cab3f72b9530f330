/*
 * Passes kitchen signals on to the view: an init signal redraws the kitchen at its level, an
 * upgrade signal plays in one level's additions, and a level start sends the camera off. Dispose
 * undoes each subscription made in Initialize, so the two lists must stay matched.
 */
using Frostwhirl.Engine.Injection;
using Game.Signals;

namespace Game.Kitchen;

public sealed class KitchenController(KitchenView view, SignalBus signalBus) : IStartingService, IDisposable
{
    public void Initialize()
    {
        signalBus.Subscribe<KitchenUpgradeSignal>(UpdateKitchen);
        signalBus.Subscribe<KitchenInitSignal>(InitKitchen);
        signalBus.Subscribe<LevelStartSignal>(view.StartLevel);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<KitchenUpgradeSignal>(UpdateKitchen);
        signalBus.Unsubscribe<KitchenInitSignal>(InitKitchen);
        signalBus.Unsubscribe<LevelStartSignal>(view.StartLevel);
    }

    private void InitKitchen(KitchenInitSignal signal) => view.UpdateView(signal.Level);

    private void UpdateKitchen(KitchenUpgradeSignal signal) => view.Upgrade(signal.Level);
}
