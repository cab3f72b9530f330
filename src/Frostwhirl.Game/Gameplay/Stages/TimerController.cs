using Frostwhirl.Engine.Injection;

namespace Game.Stages;

/// <summary>The game scene's one countdown.</summary>
public sealed class TimerController : ITickingService
{
    private float _duration;
    private float _elapsed;
    private bool _isActive;

    public event Action? OnTimerEnd;

    /// <summary>The share of the time that has passed. The last report may be just over 1.</summary>
    public event Action<float>? OnProgressChanged;

    public void Start(float duration) => (_duration, _elapsed, _isActive) = (duration, 0, true);

    public void Stop()
    {
        _isActive = false;
        OnTimerEnd?.Invoke();
    }

    public void Tick()
    {
        if (!_isActive)
            return;

        _elapsed += Clock.Delta;
        OnProgressChanged?.Invoke(_elapsed / _duration);
        if (_elapsed >= _duration)
            Stop();
    }
}
