/*
 * Describes a box to the collision code by its centre and its furthest corner in a direction.
 */
namespace Frostwhirl.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    internal override Vector3 InnerPoint => Center;

    internal override Vector3 Furthest(Vector3 direction) => Corner(Bounds.Around(Center, Size), direction);
}
