using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Slicing;

namespace Game.FruitsStage;

/// <summary>The blade's trigger. While it is active it cuts every piece that it is deep enough inside.</summary>
public sealed class KnifeCutter : Component, ITriggerListener, ILateUpdatable
{
    // Objects cannot be replaced while the physics step walks them, so cuts wait for the late update.
    private readonly Queue<PendingSlice> _pendingSlices = new();
    private bool _isCutting;

    /// <summary>Its origin and x axis stand for the blade in the depth test.</summary>
    public required Transform KnifeShape { get; init; }

    /// <summary>How far a piece must reach to both sides of the blade.</summary>
    public float Depth { get; init; }

    /// <summary>How far from the blade's origin a piece's vertices still count.</summary>
    public float MaxDepth { get; init; }
    public required Transform PlaneDefiner1 { get; init; }
    public required Transform PlaneDefiner2 { get; init; }
    public required Transform PlaneDefiner3 { get; init; }

    public Vector3 PositionInWorldSpace =>
        (PlaneDefiner1.Position + PlaneDefiner2.Position + PlaneDefiner3.Position) / 3;

    public Vector3 NormalInWorldSpace =>
        Vector3.Cross(PlaneDefiner2.Position - PlaneDefiner1.Position, PlaneDefiner3.Position - PlaneDefiner1.Position);

    public void Activate() => _isCutting = true;

    public void Deactivate() => _isCutting = false;

    void ITriggerListener.OnOverlap(Collider other)
    {
        if (
            _isCutting
            && other.Object.Find<SlicePiece>() is { } piece
            && DepthIntersection.Intersect(KnifeShape, piece.Transform, piece.SharedMesh, Depth, MaxDepth)
        )
            _pendingSlices.Enqueue(new(OntoBlade(other.Bounds.ClosestPoint(PositionInWorldSpace)), piece.Sliceable));
    }

    void ILateUpdatable.LateUpdate()
    {
        // A piece that an earlier cut of this step has replaced is no longer running, and refuses the cut.
        while (_pendingSlices.TryDequeue(out var slice))
            slice.Target.Slice(slice.Point, NormalInWorldSpace);
    }

    // The point of a box nearest the blade's middle lies off a turned blade: cut through the plane's point nearest it.
    private Vector3 OntoBlade(Vector3 point)
    {
        var normal = NormalInWorldSpace.Normalized();
        return point - normal * Vector3.Dot(point - PositionInWorldSpace, normal);
    }

    private readonly record struct PendingSlice(Vector3 Point, Sliceable Target);
}
