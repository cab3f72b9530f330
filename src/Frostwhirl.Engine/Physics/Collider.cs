using Jitter2.Collision;

namespace Frostwhirl.Engine.Physics;

/// <summary>
/// A shape for contacts and rays, given in its object's own space and stretched with it. Under a dynamic body it is
/// part of that body; otherwise it goes where its transform goes, and pushes dynamic bodies out of its way.
/// </summary>
public abstract class Collider : Component
{
    private const float SmallestVolumeScale = 1e-12f;

    private (int Transform, int Shape) _measured = (-1, -1);
    private Bounds _bounds;

    /// <summary>A trigger stops nothing, and reports to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Two surfaces grip by the geometric mean of their frictions, so 0 is slippery against anything.</summary>
    public float Friction { get; init; } = 0.5f;

    /// <summary>The share of speed kept in a bounce, 0..1; the bouncier of two surfaces counts.</summary>
    public float Bounce { get; init; }

    /// <summary>The nearest body on this object or above it.</summary>
    public PhysicsBody? Body => Object.FindAbove<PhysicsBody>();

    /// <summary>The box around the collider in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_measured != (Transform.Version, ShapeVersion))
                (_measured, _bounds) = ((Transform.Version, ShapeVersion), InWorld.Bounds);
            return _bounds;
        }
    }

    /// <summary>Changes whenever the shape does.</summary>
    internal virtual int ShapeVersion => 0;

    /// <summary>False while the object is scaled to nothing.</summary>
    internal virtual bool HasExtent => MathF.Abs(Transform.LocalToWorld.GetDeterminant()) > SmallestVolumeScale;

    internal abstract Vector3 InnerPoint { get; }
    internal PlacedShape InWorld => new(this, Transform.LocalToWorld);

    /// <summary>The point of the shape that lies furthest in a direction, in the object's own space.</summary>
    internal abstract Vector3 Furthest(Vector3 direction);

    internal RayHit? Cast(Ray ray, float maxDistance)
    {
        if (Bounds.Entry(ray) is not { } entry || entry > maxDistance || !HasExtent)
            return null;

        // Starting just short of the bounds keeps a ray from far away precise.
        var skipped = Math.Max(0, entry - Bounds.Size.Length());
        var toLocal = Transform.WorldToLocal;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var local = new Ray(Vector3.Transform(ray.PointAt(skipped), toLocal), Vector3.Normalize(direction));
        if (CastLocally(local) is not var (localDistance, localNormal))
            return null;

        var distance = skipped + localDistance / direction.Length();
        var normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal)));
        return distance <= maxDistance ? new RayHit(this, ray.PointAt(distance), normal, distance) : null;
    }

    internal virtual bool Overlaps(Collider other) =>
        other is MeshCollider ? other.Overlaps(this) : InWorld.Overlaps(other.InWorld);

    protected override void OnEnable() => World.Get<PhysicsWorld>().Add(this);

    protected override void OnDisable() => World.Get<PhysicsWorld>().Remove(this);

    private protected static Vector3 Corner(Bounds box, Vector3 direction) =>
        Vector3.ConditionalSelect(Vector3.LessThan(direction, Vector3.Zero), box.Min, box.Max);

    /// <summary>A ray that starts inside the shape misses it.</summary>
    private protected virtual (float Distance, Vector3 Normal)? CastLocally(Ray ray)
    {
        var shape = new PlacedShape(this, Matrix4x4.Identity);
        var hits = NarrowPhase.RayCast(shape, ray.Origin, ray.Direction, out var distance, out var normal);
        return hits && distance > 0 && normal.LengthSquared() > 0 ? (distance, normal) : null;
    }
}
