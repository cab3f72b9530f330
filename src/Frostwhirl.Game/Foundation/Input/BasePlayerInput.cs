using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;

namespace PlayerInput;

/// <summary>Keeps the listeners; a subclass reads the device. A listener that throws is logged and the rest still hear.</summary>
public abstract class BasePlayerInput : Component, IPlayerInput
{
    /// <summary>The tag of a control whose presses must not reach the game behind it.</summary>
    public const string AvoidUiTag = "AvoidUI";

    private Action? _touchEnd;
    private Action<Vector2>? _touchStart;
    private Action<Vector2>? _drag;
    private Action<Vector2>? _hold;
    private Action<int>? _swipe;

    [Inject]
    protected PlayerInputSettings Settings { get; private set; } = null!;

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

    public void Subscribe(ISwipeListener listener) => _swipe += listener.OnInputSwipe;

    public void Unsubscribe(ISwipeListener listener) => _swipe -= listener.OnInputSwipe;

    public void Subscribe(IHoldListener listener) => _hold += listener.OnInputHold;

    public void Unsubscribe(IHoldListener listener) => _hold -= listener.OnInputHold;

    public void Subscribe(IDragListener listener) => _drag += listener.OnInputDrag;

    public void Unsubscribe(IDragListener listener) => _drag -= listener.OnInputDrag;

    public void Subscribe(IInputFinishedListener listener) => _touchEnd += listener.OnInputFinished;

    public void Unsubscribe(IInputFinishedListener listener) => _touchEnd -= listener.OnInputFinished;

    public void Subscribe(ITouchStartListener listener) => _touchStart += listener.OnTouchStarted;

    public void Unsubscribe(ITouchStartListener listener) => _touchStart -= listener.OnTouchStarted;

    protected static bool InteractWithUi() =>
        CanvasInput.Current is { Selected.Tag: AvoidUiTag } input && input.IsPointerOverInterface;

    protected void PushTouchStartEvent(Vector2 position) => Push(_touchStart, position);

    protected void PushDragEvent(Vector2 offset) => Push(_drag, offset);

    protected void PushHoldEvent(Vector2 position) => Push(_hold, position);

    protected void PushHorizontalSwipeEvent(int direction) => Push(_swipe, direction);

    protected void PushTouchEndEvent()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(_touchEnd))
            Guard.Run(handler);
    }

    private static void Push<T>(Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard.Run(value, handler);
    }
}
