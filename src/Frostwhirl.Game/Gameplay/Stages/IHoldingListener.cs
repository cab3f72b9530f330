/*
 * Registers a hold-driven stage for touch start, hold and finish in one call, and takes it off all
 * three the same way. One listener fits all three overloads, so the casts choose between them, and
 * both methods must name the same interfaces.
 */
using PlayerInput;

namespace Game.Stages;

/// <summary>A stage that works for as long as the finger is held down.</summary>
public interface IHoldingListener : ITouchStartListener, IHoldListener, IInputFinishedListener;

public static class HoldingInput
{
    extension(IPlayerInput input)
    {
        public void SubscribeHolding(IHoldingListener listener)
        {
            input.Subscribe((ITouchStartListener)listener);
            input.Subscribe((IHoldListener)listener);
            input.Subscribe((IInputFinishedListener)listener);
        }

        public void UnsubscribeHolding(IHoldingListener listener)
        {
            input.Unsubscribe((ITouchStartListener)listener);
            input.Unsubscribe((IHoldListener)listener);
            input.Unsubscribe((IInputFinishedListener)listener);
        }
    }
}
