using Frostwhirl.Engine.Input;

namespace PlayerInput;

/// <summary>Reads the touch. Listeners get all of one, from its start to its end, or none of it.</summary>
public sealed class TouchDragPlayerInput : BasePlayerInput, IUpdatable
{
    private bool _touchExisted;
    private double _touchStartTime;
    private Vector2 _dragPos;
    private Vector2 _startSwipePos;
    private Vector2 _screenSize;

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
            Follow(touch.Position);
    }

    private void Begin(Vector2 position)
    {
        PushTouchStartEvent(position);
        _touchStartTime = Clock.Time;
        _dragPos = _startSwipePos = position;
        _screenSize = World.ScreenSize;
        _touchExisted = true;
    }

    private void Follow(Vector2 position)
    {
        FollowResize();
        // Measured from the last point that made a drag, so that steps too small to count add up instead of being lost.
        var offset = (position - _dragPos) / World.ScreenSize;
        if (offset.Length() > Settings.MoveThreshold)
        {
            PushDragEvent(offset);
            _dragPos = position;
        }

        var travelLeft = (_startSwipePos.X - position.X) / World.ScreenSize.X;
        if (Math.Abs(travelLeft) > Settings.SwipeThreshold)
        {
            PushHorizontalSwipeEvent(Math.Sign(travelLeft));
            _startSwipePos = position;
        }

        if (Clock.Time - _touchStartTime > Settings.HoldDelay)
            PushHoldEvent(position);
    }

    /// <summary>Takes the points kept in pixels to a resized screen, so that the resize itself is no movement.</summary>
    private void FollowResize()
    {
        if (World.ScreenSize == _screenSize)
            return;
        var scale = World.ScreenSize / _screenSize;
        (_dragPos, _startSwipePos, _screenSize) = (_dragPos * scale, _startSwipePos * scale, World.ScreenSize);
    }
}
