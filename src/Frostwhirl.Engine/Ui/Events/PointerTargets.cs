namespace Frostwhirl.Engine.Ui;

/// <summary>The pointer as a canvas element sees it, in screen pixels.</summary>
/// <param name="Delta">The movement in this step.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>
/// A component that hears the pointer. Its object's anchored rectangle takes presses even with nothing drawn in it.
/// Each kind of event goes to the nearest object, from the pressed element upwards, that has a target for it.
/// </summary>
public interface IPointerTarget;

public interface IPressTarget : IPointerTarget
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press is over: the pointer was lifted, wherever it is, or began to drag something else.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickTarget : IPointerTarget
{
    /// <summary>The pointer was pressed and lifted on this object, and dragged nothing in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragTarget : IPointerTarget
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}
