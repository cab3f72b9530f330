using Frostwhirl.Engine.Input;
using PlayerInput;

namespace CorvaneCommon.PlayerInput.Scripts;

/// <summary>The same gestures from a mouse. Only a drag restarts the hold delay, and a hold's position is in pixels.</summary>
public sealed class EditorPlayerInput(PlayerInputSettings settings) : BasePlayerInput(settings)
{
    private bool _touchExisted;

    public override void Tick()
    {
        if (Pointer.Current.Touch is { Phase: not TouchPhase.Ended, Position: var position })
            Follow(position);
        else if (_touchExisted)
        {
            _touchExisted = false;
            PushTouchEndEvent();
        }
    }

    private void Follow(Vector2 position)
    {
        if (!_touchExisted)
            Begin(position);
        _touchExisted = true;

        if (MoveTo(position))
            RestartHoldDelay();
        else if (HasRested)
            PushHoldEvent(position);
    }
}
