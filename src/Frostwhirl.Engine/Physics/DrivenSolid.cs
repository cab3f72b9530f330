using Jitter2.Dynamics;

namespace Frostwhirl.Engine.Physics;

/// <summary>A collider that goes where its transform goes. It is swept there, so it pushes and carries what it meets.</summary>
internal sealed class DrivenSolid : Solid
{
    // Anything that goes further in one step has been put somewhere else, and should not bat things away.
    private const float LongestSweep = 1;
    private const float LongestSweptTurn = MathF.PI / 4;
    private const float Arrived = 1e-4f;

    private int _seenVersion;
    private bool _isMoving;

    public DrivenSolid(RigidBody rigid, Transform transform)
        : base(rigid, transform)
    {
        rigid.MotionType = MotionType.Kinematic;
        rigid.Damping = (0, 0);
    }

    protected override void Push(float delta, bool wasIdle)
    {
        if (_seenVersion == Transform.Version && !_isMoving)
            return;

        _seenVersion = Transform.Version;
        var (move, turn) = (Center - (Vector3)Rigid.Position, TurnTo(Transform.Rotation));
        var jumps = wasIdle || move.Length() > LongestSweep || turn.Length() > LongestSweptTurn;
        if (jumps)
            Teleport();

        _isMoving = !jumps && !IsAt(Center, Transform.Rotation, Arrived);
        Rigid.Velocity = _isMoving ? move / delta : Vector3.Zero;
        Rigid.AngularVelocity = _isMoving ? turn / delta : Vector3.Zero;
        if (_isMoving)
            WakeNeighbours();
    }
}
