namespace Frostwhirl.Engine.Physics;

/// <summary>
/// Joins the colliders on and below its object into one rigid body. While dynamic it falls, collides and moves its
/// transform, yet follows when other code moves the transform; while kinematic only the transform moves it.
/// </summary>
public sealed class PhysicsBody : Component
{
    /// <summary>Becoming kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public bool HasGravity { get; set; } = true;
    public float Mass { get; init; } = 1;

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>The same for spin. It stands in for rolling friction too, so that round things come to rest.</summary>
    public float AngularDrag { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>True once a dynamic body has lain still for so long that it is no longer simulated.</summary>
    public bool IsAsleep { get; internal set; }

    internal bool IsDynamic => IsRunning && !IsKinematic;

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    internal PhysicsBody Copy() =>
        new()
        {
            IsKinematic = IsKinematic,
            HasGravity = HasGravity,
            Mass = Mass,
            Drag = Drag,
            AngularDrag = AngularDrag,
            Velocity = Velocity,
            AngularVelocity = AngularVelocity,
        };

    protected override void OnEnable() => World.Get<PhysicsWorld>().Add(this);

    // A pooled body comes back at rest.
    protected override void OnDisable()
    {
        Stop();
        World.Get<PhysicsWorld>().Remove(this);
    }

    private void Stop() => (Velocity, AngularVelocity, IsAsleep) = (Vector3.Zero, Vector3.Zero, false);
}
