using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Input;
using PlayerInput;

namespace CorvaneCommon.PlayerInput.Scripts;

/// <summary>
/// Keeps the listeners; a subclass reads the device. A listener hears only the touches whose start comes after it
/// subscribed, so a finger that was already down reaches it only once lifted and pressed again.
/// </summary>
public abstract class BasePlayerInput(PlayerInputSettings settings) : IPlayerInput, ITickingService
{
    private readonly PressHandlers<Action> _touchEndEvent = new();
    private readonly PressHandlers<Action<Vector2>> _dragEvent = new();
    private readonly PressHandlers<Action<Vector2>> _holdEvent = new();
    private Vector2 _undragged;
    private double _lastMoveTime;

    // The touches that have begun, which number them; the events are raised for the latest.
    private int _presses;

    protected bool HasRested => Clock.Time - _lastMoveTime > settings.HoldDelay;

    private int NextPress => _presses + 1;

    public abstract void Tick();

    public void Subscribe(IInputListener listener)
    {
        Subscribe((IHoldListener)listener);
        Subscribe((IDragListener)listener);
        Subscribe((IInputFinishedListener)listener);
    }

    public void Unsubscribe(IInputListener listener)
    {
        Unsubscribe((IHoldListener)listener);
        Unsubscribe((IDragListener)listener);
        Unsubscribe((IInputFinishedListener)listener);
    }

    public void Subscribe(IHoldListener listener) => _holdEvent.Add(listener.OnInputHold, NextPress);

    public void Unsubscribe(IHoldListener listener) => _holdEvent.Remove(listener.OnInputHold);

    public void Subscribe(IDragListener listener) => _dragEvent.Add(listener.OnInputDrag, NextPress);

    public void Unsubscribe(IDragListener listener) => _dragEvent.Remove(listener.OnInputDrag);

    public void Subscribe(IInputFinishedListener listener) => _touchEndEvent.Add(listener.OnInputFinished, NextPress);

    public void Unsubscribe(IInputFinishedListener listener) => _touchEndEvent.Remove(listener.OnInputFinished);

    protected void Begin()
    {
        _presses++;
        _undragged = Vector2.Zero;
        RestartHoldDelay();
    }

    protected void RestartHoldDelay() => _lastMoveTime = Clock.Time;

    /// <summary>
    /// Follows the finger by what it moved itself, in pixels, and tells whether that made a drag. Movements too small to
    /// count add up instead of being lost.
    /// </summary>
    protected bool MoveBy(Vector2 delta)
    {
        _undragged += delta / World.Current.ScreenSize;
        if (_undragged.Length() <= settings.MoveThreshold)
            return false;

        PushDragEvent(_undragged);
        _undragged = Vector2.Zero;
        return true;
    }

    protected void PushDragEvent(Vector2 delta) => Push(_dragEvent, delta);

    protected void PushHoldEvent(Vector2 position) => Push(_holdEvent, position);

    protected void PushTouchEndEvent() => _touchEndEvent.Raise(_presses, 0, static (handler, _) => handler());

    private void Push(PressHandlers<Action<Vector2>> handlers, Vector2 value) =>
        handlers.Raise(_presses, value, static (handler, value) => handler(value));
}
