using Frostwhirl.Engine.Input;

namespace Frostwhirl.Engine.Ui;

/// <summary>Turns touches into the presses, clicks and drags of canvas elements, before anything else in the step.</summary>
public sealed class CanvasInput
{
    /// <summary>How far a press moves before it is a drag, in canvas units.</summary>
    private const float DragThreshold = 24;

    private readonly Pointer _pointer = Pointer.Current;
    private readonly CanvasList _canvases = World.Current.Get<CanvasList>();
    private PointerEvent _event;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private Button? _hovered;
    private bool _dragging;

    public CanvasInput() => _pointer.Touched += OnTouch;

    public static CanvasInput Current => World.Current.Get<CanvasInput>();

    /// <summary>The button or toggle that took the latest press; null when that press fell anywhere else.</summary>
    public SceneObject? Selected { get; set; }

    public bool IsPointerOverInterface => ElementAt(_pointer.Position) is not null;

    private bool IsPointerKept
    {
        get
        {
            foreach (var canvas in _canvases.BackToFront())
                if (canvas.KeepsPointer)
                    return true;
            return false;
        }
    }

    /// <summary>The element that a press at a screen point would fall on, or null.</summary>
    public SceneObject? ElementAt(Vector2 screenPoint) => HitTest.Find(_canvases.BackToFront(), screenPoint);

    /// <summary>Whether a press on the middle of an element would fall on it or on something inside it.</summary>
    public bool CanReach(Transform element) =>
        Area.Unit.Contains(element.ScreenCentre / element.Object.World.ScreenSize)
        && ElementAt(element.ScreenCentre)?.Transform.IsWithin(element) == true;

    /// <summary>Follows the mouse, and tells whether it is over a usable control. A whole-screen backdrop is none.</summary>
    /// <param name="screenPoint">Null while no mouse is over the picture.</param>
    public bool Hover(Vector2? screenPoint)
    {
        var element = screenPoint is { } point ? ElementAt(point) : null;
        var control = Nearest<IClickTarget>(element) ?? Nearest<IPressTarget>(element);
        var button = control?.Find<Button>();
        var isUsable =
            control is not null
            && button is not { CanBeUsed: false }
            && AnchoredRect.AreaOf(control.Transform).Size.Y < Canvas.Height;
        _hovered?.IsHovered = false;
        _hovered = isUsable ? button : null;
        _hovered?.IsHovered = true;
        return isUsable;
    }

    private static SceneObject? Nearest<T>(SceneObject? element)
    {
        for (; element is not null; element = element.Transform.Parent?.Object)
        for (var i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is T and Component { IsRunning: true })
                return element;
        return null;
    }

    private void OnTouch(Touch touch)
    {
        var began = touch.Phase == TouchPhase.Began;
        _event = new(touch.Position, began ? touch.Position : _event.PressPosition, touch.Delta);

        // Once withheld, a touch stays so: the tap that closes an overlay must not fall through to the game.
        _pointer.IsWithheld = IsPointerKept || (_pointer.IsWithheld && !began);
        if (began)
            Press();
        else if (touch.Phase == TouchPhase.Moved)
            Move();
        else if (touch.Phase == TouchPhase.Ended)
            Lift();
    }

    private void Press()
    {
        var element = ElementAt(_event.Position);
        Selected = Nearest<Button>(element) is { } button && button.Require<Button>().CanBeUsed ? button : null;
        _pressed = Nearest<IPressTarget>(element);
        _clickable = Nearest<IClickTarget>(element);
        _draggable = Nearest<IDragTarget>(element);
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPress(pointer));
    }

    private void Move()
    {
        var distance = Vector2.Distance(Canvas.FromScreen(_event.Position), Canvas.FromScreen(_event.PressPosition));
        if (!_dragging && _draggable is not null && distance > DragThreshold)
        {
            (_dragging, _clickable) = (true, null);
            if (_pressed != _draggable)
                Release();
            Send<IDragTarget>(_draggable, static (target, pointer) => target.OnDragStart(pointer));
        }
        if (_dragging)
            Send<IDragTarget>(_draggable, static (target, pointer) => target.OnDrag(pointer));
    }

    private void Lift()
    {
        var clicked = Nearest<IClickTarget>(ElementAt(_event.Position)) == _clickable ? _clickable : null;
        Release();
        Send<IClickTarget>(clicked, static (target, pointer) => target.OnClick(pointer));
        if (_dragging)
            Send<IDragTarget>(_draggable, static (target, pointer) => target.OnDragEnd(pointer));
        (_clickable, _draggable, _dragging) = (null, null, false);
    }

    private void Release()
    {
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnRelease(pointer));
        _pressed = null;
    }

    private void Send<T>(SceneObject? receiver, Action<T, PointerEvent> send)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
            if (receiver.Components[i] is T target and Component { IsRunning: true })
                Guard.Run((send, target, _event), static call => call.send(call.target, call._event));
    }
}
