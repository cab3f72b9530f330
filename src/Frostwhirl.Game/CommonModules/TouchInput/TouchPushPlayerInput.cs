using Frostwhirl.Engine.Input;
using PlayerInput;

namespace CorvaneCommon.PlayerInput.Scripts;

/// <summary>Follows one main finger among any number. A hold's position is a share of the screen.</summary>
public sealed class TouchPushPlayerInput(PlayerInputSettings settings) : BasePlayerInput(settings)
{
    private int? _mainTouchId;

    public override void Tick() => Read(Pointer.Current.Touch is { } touch ? [touch] : []);

    /// <summary>Takes all the touches of one step. The main finger is dropped, with no end, when it is not among them.</summary>
    public void Read(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
            if (touch.Phase == TouchPhase.Ended)
                PushTouchEndEvent();

        var main = FindMain(touches);
        _mainTouchId = main is { Phase: not TouchPhase.Ended } ? main.Value.Id : null;
        switch (main)
        {
            case { Phase: TouchPhase.Began }:
                Begin();
                break;
            case { Phase: TouchPhase.Moved, Delta: var delta }:
                MoveBy(delta);
                RestartHoldDelay();
                break;
            case { Phase: TouchPhase.Still, Position: var position } when HasRested:
                PushHoldEvent(position / World.Current.ScreenSize);
                break;
        }
    }

    private Touch? FindMain(ReadOnlySpan<Touch> touches)
    {
        Touch? firstToBegin = null;
        foreach (var touch in touches)
        {
            if (touch.Id == _mainTouchId)
                return touch;
            if (touch.Phase == TouchPhase.Began)
                firstToBegin ??= touch;
        }

        return firstToBegin;
    }
}
