using Frostwhirl.Engine.Input;

namespace PlayerInput;

/// <summary>Reads the touch. Listeners get all of one, from its start to its end, or none of it.</summary>
public sealed class TouchDragPlayerInput : BasePlayerInput, IUpdatable
{
    private bool _touchExisted;
    private double _touchStartTime;

    // What the finger has moved, in shares of the screen, since the last drag and the last swipe.
    private Vector2 _undragged;
    private float _travelLeft;

    void IUpdatable.Update()
    {
        var current = Pointer.Current.Touch;

        // A quick second tap can begin in the very step after the first has ended.
        if (_touchExisted && current is null or { Phase: TouchPhase.Began })
        {
            _touchExisted = false;
            PushTouchEndEvent();
        }

        if (current is not { } touch || InteractWithUi())
            return;

        if (touch.Phase == TouchPhase.Began)
            Begin(touch.Position);
        if (_touchExisted)
            Follow(touch);
    }

    private void Begin(Vector2 position)
    {
        PushTouchStartEvent(position);
        _touchStartTime = Clock.Time;
        (_undragged, _travelLeft) = (Vector2.Zero, 0);
        _touchExisted = true;
    }

    private void Follow(Touch touch)
    {
        // Counted from the finger's own movement, so that steps too small to count add up instead of being lost, and the
        // picture moving under a still finger, as at a resize, is no drag.
        var moved = touch.Delta / World.ScreenSize;
        _undragged += moved;
        if (_undragged.Length() > Settings.MoveThreshold)
        {
            PushDragEvent(_undragged);
            _undragged = Vector2.Zero;
        }

        _travelLeft -= moved.X;
        if (Math.Abs(_travelLeft) > Settings.SwipeThreshold)
        {
            PushHorizontalSwipeEvent(Math.Sign(_travelLeft));
            _travelLeft = 0;
        }

        if (Clock.Time - _touchStartTime > Settings.HoldDelay)
            PushHoldEvent(touch.Position);
    }
}
