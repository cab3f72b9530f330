using Frostwhirl.Engine.Injection;

namespace CorvaneCommon;

/// <summary>Passes its context's steps on as events.</summary>
public sealed class EngineEventsBroadcaster : ITickingService, ILateTickingService, IDisposable
{
    public event Action? OnTick;
    public event Action? OnLateTick;
    public event Action? OnFixedTick;
    public event Action? OnDispose;

    /// <summary>Every step has a fixed length and runs the physics once, so it is a fixed tick too.</summary>
    public void Tick()
    {
        OnTick?.Invoke();
        FixedTick();
    }

    public void LateTick() => OnLateTick?.Invoke();

    public void FixedTick() => OnFixedTick?.Invoke();

    public void Dispose() => OnDispose?.Invoke();
}
