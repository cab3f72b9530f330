using Frostwhirl.Engine.Physics;
using ObjectAnimation;
using PlayerInput;

namespace Game.PickUps;

/// <summary>Something in a level that the pointer's ray, or a touch of any collider, picks up.</summary>
public abstract class PickUpView : Component, IHittable, ITriggerListener
{
    public required BounceAnimation CollectAnimation { get; init; }

    /// <summary>The part that is seen.</summary>
    public Transform View => CollectAnimation.View;

    public abstract void Hit();

    // Pick-ups that cross paths leave each other alone.
    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        if (other.Object.FindAbove<PickUpView>() is null)
            Hit();
    }
}
