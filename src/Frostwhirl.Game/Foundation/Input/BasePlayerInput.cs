using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Ui;

namespace PlayerInput;

/// <summary>
/// Keeps the listeners; a subclass reads the device. A listener hears only the touches whose start comes after it
/// subscribed, so a finger held down from the stage before does nothing in the next until it is lifted and pressed
/// again. A listener that throws is logged and the rest still hear.
/// </summary>
public abstract class BasePlayerInput : Component, IPlayerInput
{
    /// <summary>The tag of a control whose presses must not reach the game behind it.</summary>
    public const string AvoidUiTag = "AvoidUI";

    private readonly PressHandlers<Action> _touchEnd = new();
    private readonly PressHandlers<Action<Vector2>> _touchStart = new();
    private readonly PressHandlers<Action<Vector2>> _drag = new();
    private readonly PressHandlers<Action<Vector2>> _hold = new();
    private readonly PressHandlers<Action<int>> _swipe = new();

    [Inject]
    protected PlayerInputSettings Settings { get; private set; } = null!;

    // The touches that have started, which number them; the events are raised for the latest.
    private int _presses;

    private int NextPress => _presses + 1;

    public void Subscribe(IInputListener listener)
    {
        Subscribe((IHoldListener)listener);
        Subscribe((IDragListener)listener);
        Subscribe((IInputFinishedListener)listener);
        Subscribe((ITouchStartListener)listener);
    }

    public void Unsubscribe(IInputListener listener)
    {
        Unsubscribe((IHoldListener)listener);
        Unsubscribe((IDragListener)listener);
        Unsubscribe((IInputFinishedListener)listener);
        Unsubscribe((ITouchStartListener)listener);
    }

    public void Subscribe(ISwipeListener listener) => _swipe.Add(listener.OnInputSwipe, NextPress);

    public void Unsubscribe(ISwipeListener listener) => _swipe.Remove(listener.OnInputSwipe);

    public void Subscribe(IHoldListener listener) => _hold.Add(listener.OnInputHold, NextPress);

    public void Unsubscribe(IHoldListener listener) => _hold.Remove(listener.OnInputHold);

    public void Subscribe(IDragListener listener) => _drag.Add(listener.OnInputDrag, NextPress);

    public void Unsubscribe(IDragListener listener) => _drag.Remove(listener.OnInputDrag);

    public void Subscribe(IInputFinishedListener listener) => _touchEnd.Add(listener.OnInputFinished, NextPress);

    public void Unsubscribe(IInputFinishedListener listener) => _touchEnd.Remove(listener.OnInputFinished);

    public void Subscribe(ITouchStartListener listener) => _touchStart.Add(listener.OnTouchStarted, NextPress);

    public void Unsubscribe(ITouchStartListener listener) => _touchStart.Remove(listener.OnTouchStarted);

    protected static bool InteractWithUi() =>
        CanvasInput.Current is { Selected.Tag: AvoidUiTag } input && input.IsPointerOverInterface;

    protected void PushTouchStartEvent(Vector2 position)
    {
        _presses++;
        Push(_touchStart, position);
    }

    protected void PushDragEvent(Vector2 offset) => Push(_drag, offset);

    protected void PushHoldEvent(Vector2 position) => Push(_hold, position);

    protected void PushHorizontalSwipeEvent(int direction) => Push(_swipe, direction);

    protected void PushTouchEndEvent() => _touchEnd.Raise(_presses, 0, static (handler, _) => handler());

    private void Push<T>(PressHandlers<Action<T>> handlers, T value) =>
        handlers.Raise(_presses, value, static (handler, value) => handler(value));
}
