namespace Frostwhirl.Engine.Physics;

/// <summary>A component, beside a collider or its body, that hears when a solid contact with a dynamic body begins.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}

/// <summary>
/// A component, beside a collider or its body, that hears of overlaps in which either collider is a trigger.
/// Neither needs a body, and neither needs to move.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapBegan(Collider other) { }

    /// <summary>Runs in every step of the overlap, the first included.</summary>
    void OnOverlap(Collider other) { }

    /// <summary>Also runs when the other collider is disabled or destroyed.</summary>
    void OnOverlapEnded(Collider other) { }
}
