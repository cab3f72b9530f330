/*
 * Lets the narrow phase see a collider through a matrix without moving its points one by one.
 * SupportMap and Bounds both rest on the private Furthest.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Frostwhirl.Engine.Physics;

/// <summary>A collider's convex shape, moved, turned and stretched by a matrix.</summary>
internal readonly struct PlacedShape(Collider collider, Matrix4x4 placement) : ISupportMappable
{
    private readonly Matrix4x4 _transposed = Matrix4x4.Transpose(placement);

    public Matrix4x4 Placement => placement;

    public Bounds Bounds =>
        new(
            new Vector3(Furthest(Vector3.Left).X, Furthest(Vector3.Down).Y, Furthest(Vector3.Back).Z),
            new Vector3(Furthest(Vector3.Right).X, Furthest(Vector3.Up).Y, Furthest(Vector3.Forward).Z)
        );

    public bool Overlaps<T>(in T other)
        where T : ISupportMappable => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.InnerPoint, placement);

    /// <summary>
    /// The transpose, not the inverse, takes the direction into the collider's space, so that the
    /// same point wins there: with X stretched by 2, (1, 1, 0) becomes (2, 1, 0).
    /// </summary>
    private Vector3 Furthest(Vector3 direction) =>
        Vector3.Transform(collider.Furthest(Vector3.TransformNormal(direction, _transposed)), placement);
}
