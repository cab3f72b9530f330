using PlayerInput;

namespace CorvaneCommon.PlayerInput.Scripts;

public interface IInputListener : IHoldListener, IDragListener, IInputFinishedListener;

/// <summary>Three gestures, for the same listeners as the game's own input has. A hold here is a finger at rest.</summary>
public interface IPlayerInput
{
    void Subscribe(IInputListener listener);
    void Unsubscribe(IInputListener listener);
    void Subscribe(IHoldListener listener);
    void Unsubscribe(IHoldListener listener);
    void Subscribe(IDragListener listener);
    void Unsubscribe(IDragListener listener);
    void Subscribe(IInputFinishedListener listener);
    void Unsubscribe(IInputFinishedListener listener);
}
