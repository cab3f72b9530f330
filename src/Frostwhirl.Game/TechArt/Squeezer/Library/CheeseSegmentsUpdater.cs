/*
 * Takes its settings once, at construction, and answers every height query with PlaneHeight,
 * wherever the point lies.
 */
namespace MeshSqueezer.SegmentUpdaters;

/// <summary>Lands the cream on a level plane.</summary>
public sealed class CheeseSegmentsUpdater : SettlingSegmentsUpdater
{
    public CheeseSegmentsUpdater(CheeseSqueezeSettings settings, CheeseParamsContainer paramsContainer)
        : base(paramsContainer) => Settings = settings;

    protected override float SurfaceHeight(Vector3 point) => PlaneHeight;
}
