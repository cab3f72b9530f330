using Frostwhirl.Engine.Injection;
using Game.Signals;

namespace Game.Cafe;

/// <summary>Shows the café between levels, and points its camera at the dessert or at the room.</summary>
public sealed class CafeController(CafeView view, SignalBus signalBus) : IStartingService, IDisposable
{
    /// <summary>Where the finished dessert stands.</summary>
    public Transform OrderPoint => view.OrderPoint;

    public void Initialize()
    {
        signalBus.Subscribe<LevelStartSignal>(LevelStarted);
        signalBus.Subscribe<CafeShowSignal>(Show);
        signalBus.Subscribe<CustomerTakeOrderSignal>(MainMenuState);
        Show();
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<LevelStartSignal>(LevelStarted);
        signalBus.Unsubscribe<CafeShowSignal>(Show);
        signalBus.Unsubscribe<CustomerTakeOrderSignal>(MainMenuState);
    }

    public void Show()
    {
        view.Show();
        view.MatchOrderState();
    }

    public void LevelStarted() => view.Hide();

    public void MainMenuState() => view.MainMenuState();
}
