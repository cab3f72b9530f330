/*
 * Finds the landing height of each point by casting a ray down onto the physics layers, in place
 * of a fixed plane. Its settings arrive through InitSettings rather than the constructor, so they
 * can change between squeezes.
 */
using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Physics;
using MeshSqueezer;
using MeshSqueezer.SegmentUpdaters;

namespace MeshSqueezerFix;

public interface ISegmentsUpdater : global::MeshSqueezer.SegmentUpdaters.ISegmentsUpdater
{
    void InitSettings(CheeseSqueezeSettings settings);
}

/// <summary>Lands the cream on whatever lies below it.</summary>
public sealed class CheeseSegmentsUpdater(CheeseParamsContainer paramsContainer)
    : SettlingSegmentsUpdater(paramsContainer),
        ISegmentsUpdater
{
    private const float CastHeight = 20;

    private static readonly LayerMask CastLayers = LayerMask.Of("CollisionSurface", "Roll", "OrderItem", "InActive");

    public void InitSettings(CheeseSqueezeSettings settings) => Settings = settings;

    public override void Init(Transform transform, SimpleMesh mesh, SimpleMesh segment, Action onSegmentAdded)
    {
        base.Init(transform, mesh, segment, onSegmentAdded);
        PrevPosition = transform.Position;
    }

    /// <summary>
    /// Starting 20 above the point also finds surfaces higher than the point itself; if nothing is
    /// hit, the point's own height is used.
    /// </summary>
    protected override float SurfaceHeight(Vector3 point) =>
        PhysicsWorld.Current.Cast(new Ray(point + Vector3.Up * CastHeight, Vector3.Down), CastLayers)?.Point.Y
        ?? point.Y;
}
