using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Frostwhirl.Engine.Physics;

/// <summary>A collider as the solver sees it: a convex shape placed around its solid's centre of mass.</summary>
internal sealed class SolidShape(Collider collider, Solid solid) : RigidBodyShape
{
    // Rounding makes a turning object's scale flicker by less than this.
    private const float Tolerance = 1e-4f;

    private (int Transform, int Shape) _fitted = (-1, -1);
    private PlacedShape _placed;
    private Bounds _bounds;

    public Collider Collider => collider;
    public Solid Solid => solid;

    /// <summary>From the collider's space to the solid's transform, less that transform's scale.</summary>
    public Matrix4x4 Frame { get; private set; }

    public Matrix4x4 ToWorld =>
        _placed.Placement
        * (Matrix4x4.CreateFromQuaternion(RigidBody.Orientation) with { Translation = RigidBody.Position });

    /// <summary>Follows the collider's size and place within the solid. True if either has changed.</summary>
    public bool Refit()
    {
        var before = _fitted;
        _fitted = (collider.Transform.Version, collider.ShapeVersion);
        if (_fitted == before)
            return false;

        var frame = Matrix4x4.Identity;
        for (var part = collider.Transform; part != solid.Transform; part = part.Parent!)
            frame *= part.LocalToParent;
        frame *= Matrix4x4.CreateScale(solid.Transform.WorldScale);
        var change = frame - Frame;
        if (
            _fitted.Shape == before.Shape
            && (Vector4.Abs(change.X) + Vector4.Abs(change.Y) + Vector4.Abs(change.Z) + Vector4.Abs(change.W)).Length()
                < Tolerance
        )
            return false;

        Frame = frame;
        return true;
    }

    public void PlaceAround(Vector3 centerOfMass)
    {
        _placed = new PlacedShape(collider, Frame * Matrix4x4.CreateTranslation(-centerOfMass));
        _bounds = _placed.Bounds;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        _placed.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _placed.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = _bounds.Transformed(Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position });
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
