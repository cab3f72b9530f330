using Frostwhirl.Engine.Input;
using PlayerInput;

namespace CorvaneCommon.PlayerInput.Scripts;

/// <summary>The same gestures from a mouse. Only a drag restarts the hold delay, and a hold's position is in pixels.</summary>
public sealed class EditorPlayerInput(PlayerInputSettings settings) : BasePlayerInput(settings)
{
    private bool _touchExisted;

    public override void Tick()
    {
        if (Pointer.Current.Touch is { Phase: not TouchPhase.Ended } touch)
            Follow(touch);
        else if (_touchExisted)
        {
            _touchExisted = false;
            PushTouchEndEvent();
        }
    }

    private void Follow(Touch touch)
    {
        if (!_touchExisted)
            Begin();
        _touchExisted = true;

        if (MoveBy(touch.Delta))
            RestartHoldDelay();
        else if (HasRested)
            PushHoldEvent(touch.Position);
    }
}
