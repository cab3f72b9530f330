/*
 * Describes a ball by its centre and radius: the furthest point in a direction lies Radius along
 * it from Center, or is Center itself when the direction is zero.
 */
namespace Frostwhirl.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; } = 0.5f;

    internal override Vector3 InnerPoint => Center;

    internal override Vector3 Furthest(Vector3 direction) => Center + OnSphere(direction, Radius);

    // The solver asks with directions far too short for Normalized().
    internal static Vector3 OnSphere(Vector3 direction, float radius) =>
        direction.Length() is var length and > 0 ? direction / length * radius : Vector3.Zero;
}
