using Jitter2.Dynamics;

namespace Frostwhirl.Engine.Physics;

/// <summary>One rigid body of the solver, kept in step with a transform. Its origin is the middle of its shapes.</summary>
internal abstract class Solid(RigidBody rigid, Transform transform)
{
    private readonly List<SolidShape> _shapes = [];
    private bool _isOutOfShape = true;
    private Vector3 _center;

    public RigidBody Rigid => rigid;
    public Transform Transform => transform;
    public IReadOnlyList<SolidShape> Shapes => _shapes;

    /// <summary>Where the transform puts the centre of mass.</summary>
    protected Vector3 Center => transform.Position + transform.DirectionToWorld(_center);

    public SolidShape Attach(Collider collider)
    {
        _shapes.Add(new SolidShape(collider, this));
        rigid.Friction = collider.Friction;
        rigid.Restitution = collider.Bounce;
        return _shapes[^1];
    }

    public void Detach(SolidShape shape)
    {
        WakeNeighbours();
        if (shape.RigidBody is not null)
            rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        _shapes.Remove(shape);
        _isOutOfShape = true;
    }

    /// <summary>Tells the solver what the game has changed.</summary>
    /// <param name="wasIdle">The solver sat out the last step, so whatever has moved since did not move just now.</param>
    public void BeforeStep(float delta, bool wasIdle)
    {
        foreach (var shape in _shapes)
            _isOutOfShape |= shape.Refit();
        if (_isOutOfShape)
            Reshape();
        Push(delta, wasIdle);
    }

    /// <summary>Tells the game what the solver has changed.</summary>
    public virtual void AfterStep() { }

    protected abstract void Push(float delta, bool wasIdle);

    protected virtual void OnResized(Vector3 size) { }

    protected bool IsAt(Vector3 center, Quaternion rotation, float tolerance) =>
        Vector3.Distance(rigid.Position, center) < tolerance && TurnTo(rotation).Length() < tolerance;

    /// <summary>The shortest turn from the solver's rotation to another, as its axis times its angle in radians.</summary>
    protected Vector3 TurnTo(Quaternion rotation)
    {
        var turn = rotation * Quaternion.Conjugate(rigid.Orientation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        var sine = axis.Length();
        return sine > 0 ? axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine) : Vector3.Zero;
    }

    protected void Teleport()
    {
        WakeNeighbours();
        rigid.Position = Center;
        rigid.Orientation = transform.Rotation;
    }

    protected void MoveTransform()
    {
        Quaternion rotation = rigid.Orientation;
        transform.SetPose((Vector3)rigid.Position - rotation.Rotate(_center), rotation);
    }

    protected void WakeNeighbours()
    {
        foreach (var contact in rigid.Contacts)
            (contact.Body1 == rigid ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    private void Reshape()
    {
        _isOutOfShape = false;
        Bounds? bounds = null;
        foreach (var shape in _shapes)
        {
            var own = new PlacedShape(shape.Collider, shape.Frame).Bounds;
            bounds = bounds?.Including(own) ?? own;
        }

        _center = bounds?.Center ?? Vector3.Zero;
        foreach (var shape in _shapes)
            shape.PlaceAround(_center);
        Teleport();
        foreach (var shape in _shapes)
            if (shape.RigidBody is null)
                rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        OnResized(bounds?.Size ?? Vector3.One);
    }
}
