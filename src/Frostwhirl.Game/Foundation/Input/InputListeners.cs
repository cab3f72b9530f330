namespace PlayerInput;

public interface ITouchStartListener
{
    /// <param name="position">In screen pixels.</param>
    void OnTouchStarted(Vector2 position);
}

public interface IDragListener
{
    /// <param name="offset">The movement since the last drag, as a share of the screen's width and height.</param>
    void OnInputDrag(Vector2 offset);
}

public interface IHoldListener
{
    /// <summary>The game's input calls it in every step once the touch is old enough, whether it moves or not.</summary>
    /// <param name="position">In screen pixels, unless the input says otherwise.</param>
    void OnInputHold(Vector2 position);
}

public interface IInputFinishedListener
{
    void OnInputFinished();
}

public interface ISwipeListener
{
    /// <param name="direction">1 when the finger moved left, -1 when it moved right.</param>
    void OnInputSwipe(int direction);
}

public interface IInputListener : IHoldListener, IDragListener, IInputFinishedListener, ITouchStartListener;
