using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Frostwhirl.Engine.Physics;

/// <summary>A dynamic body: the solver moves it, and it moves its transform.</summary>
internal sealed class DynamicSolid : Solid
{
    private const float ThinnestCounted = 0.04f;
    private const float Unmoved = 1e-4f;

    private readonly PhysicsBody _body;
    private (Vector3 Linear, Vector3 Angular) _reportedVelocity;
    private float _thickness;

    public DynamicSolid(RigidBody rigid, PhysicsBody body)
        : base(rigid, body.Transform)
    {
        _body = body;
        rigid.Damping = (0, 0);
        rigid.DeactivationThreshold = (0.5f, 0.08f);
        rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
    }

    /// <summary>How often in a second contacts must be sought for the middle of the body never to cross a surface.</summary>
    public float ChecksPerSecond => Rigid.Velocity.Length() / (_thickness / 3);

    public override void AfterStep()
    {
        _body.IsAsleep = !Rigid.IsActive;
        if (Rigid.IsActive || !IsAt(Center, Transform.Rotation, Unmoved))
            MoveTransform();
        _reportedVelocity = Rigid.IsActive ? (Rigid.Velocity, Rigid.AngularVelocity) : (Vector3.Zero, Vector3.Zero);
        (_body.Velocity, _body.AngularVelocity) = _reportedVelocity;
    }

    protected override void Push(float delta, bool wasIdle)
    {
        if (!IsAt(Center, Transform.Rotation, Unmoved))
            Teleport();
        if ((_body.Velocity, _body.AngularVelocity) != _reportedVelocity || Rigid.AffectedByGravity != _body.HasGravity)
            Rigid.SetActivationState(true);

        // Written past the properties, which would keep a body that is settling awake.
        Rigid.AffectedByGravity = _body.HasGravity;
        Rigid.Data.Velocity = _body.Velocity / (1 + _body.Drag * delta);
        Rigid.Data.AngularVelocity = _body.AngularVelocity / (1 + _body.AngularDrag * delta);
    }

    // Every body turns like the box around it: near enough, and never singular for a sliver.
    protected override void OnResized(Vector3 size)
    {
        size = Vector3.Max(size, new Vector3(ThinnestCounted));
        _thickness = Math.Min(size.X, Math.Min(size.Y, size.Z));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * (_body.Mass / 12);
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1 / _body.Mass, setAsInverse: true);
    }
}
