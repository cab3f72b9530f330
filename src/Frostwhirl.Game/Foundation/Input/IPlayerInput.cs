namespace PlayerInput;

/// <summary>
/// The player's one finger. Within a step the events come as touch start, drag, swipe, hold; the touch's end comes in
/// the step after it. A listener that subscribes twice is called twice, and has to unsubscribe twice.
/// </summary>
public interface IPlayerInput
{
    void Subscribe(IInputListener listener);
    void Unsubscribe(IInputListener listener);
    void Subscribe(ISwipeListener listener);
    void Unsubscribe(ISwipeListener listener);
    void Subscribe(IHoldListener listener);
    void Unsubscribe(IHoldListener listener);
    void Subscribe(IDragListener listener);
    void Unsubscribe(IDragListener listener);
    void Subscribe(IInputFinishedListener listener);
    void Unsubscribe(IInputFinishedListener listener);
    void Subscribe(ITouchStartListener listener);
    void Unsubscribe(ITouchStartListener listener);
}
