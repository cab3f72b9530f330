/*
 * Describes a capsule as a sphere swept along a segment of its axis.
 */
namespace Frostwhirl.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>The unit vector along which the capsule lies.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    internal override Vector3 InnerPoint => Center;

    /// <summary>
    /// The segment reaches Height / 2 - Radius either way, 0.5 by default; a height under two radii
    /// leaves a plain sphere.
    /// </summary>
    internal override Vector3 Furthest(Vector3 direction) =>
        Center
        + Axis * MathF.CopySign(Math.Max(0, Height / 2 - Radius), Vector3.Dot(direction, Axis))
        + SphereCollider.OnSphere(direction, Radius);
}
