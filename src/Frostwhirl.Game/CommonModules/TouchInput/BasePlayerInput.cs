using Frostwhirl.Engine.Injection;
using PlayerInput;

namespace CorvaneCommon.PlayerInput.Scripts;

/// <summary>Keeps the listeners; a subclass reads the device.</summary>
public abstract class BasePlayerInput(PlayerInputSettings settings) : IPlayerInput, ITickingService
{
    private Action? _touchEndEvent;
    private Action<Vector2>? _dragEvent;
    private Action<Vector2>? _holdEvent;
    private Vector2 _prevPos;
    private double _lastMoveTime;

    protected bool HasRested => Clock.Time - _lastMoveTime > settings.HoldDelay;

    public abstract void Tick();

    public void Subscribe(IInputListener listener)
    {
        _holdEvent += listener.OnInputHold;
        _dragEvent += listener.OnInputDrag;
        _touchEndEvent += listener.OnInputFinished;
    }

    public void Unsubscribe(IInputListener listener)
    {
        _holdEvent -= listener.OnInputHold;
        _dragEvent -= listener.OnInputDrag;
        _touchEndEvent -= listener.OnInputFinished;
    }

    public void Subscribe(IHoldListener listener) => _holdEvent += listener.OnInputHold;

    public void Unsubscribe(IHoldListener listener) => _holdEvent -= listener.OnInputHold;

    public void Subscribe(IDragListener listener) => _dragEvent += listener.OnInputDrag;

    public void Unsubscribe(IDragListener listener) => _dragEvent -= listener.OnInputDrag;

    public void Subscribe(IInputFinishedListener listener) => _touchEndEvent += listener.OnInputFinished;

    public void Unsubscribe(IInputFinishedListener listener) => _touchEndEvent -= listener.OnInputFinished;

    protected void Begin(Vector2 position)
    {
        _prevPos = position;
        RestartHoldDelay();
    }

    protected void RestartHoldDelay() => _lastMoveTime = Clock.Time;

    /// <summary>Follows the finger, and tells whether that made a drag. Smaller movements are dropped, not added up.</summary>
    protected bool MoveTo(Vector2 position)
    {
        var delta = (position - _prevPos) / World.Current.ScreenSize;
        _prevPos = position;
        if (delta.Length() <= settings.MoveThreshold)
            return false;

        PushDragEvent(delta);
        return true;
    }

    protected void PushDragEvent(Vector2 delta) => _dragEvent?.Invoke(delta);

    protected void PushHoldEvent(Vector2 position) => _holdEvent?.Invoke(position);

    protected void PushTouchEndEvent() => _touchEndEvent?.Invoke();
}
