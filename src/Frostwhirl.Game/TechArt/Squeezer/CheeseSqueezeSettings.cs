using CorvaneCommon.Geometry;

namespace MeshSqueezer;

/// <summary>How a rope of cream looks and falls. A segment's settling runs from 0 at the nozzle to 1 at rest.</summary>
public sealed class CheeseSqueezeSettings
{
    public const string ResourcePath = "CheeseSqueezeSettings";

    public required ProfileData Profile { get; init; }

    /// <summary>The length of the taper at either end, as a share of the segments that are in the air.</summary>
    public required float ScalePart { get; init; }

    /// <summary>A segment's size along a taper; 0 is the very end.</summary>
    public required Curve ScaleCurve { get; init; }

    /// <summary>By settling: 0 is on the surface and 1 at the nozzle's height.</summary>
    public required Curve HeightCurve { get; init; }

    /// <summary>By settling: 0 is under the nozzle and 1 at the segment's own place in the chain.</summary>
    public required Curve FollowCurve { get; init; }

    /// <summary>How far the nozzle travels for each segment; also how much of its height holds one in the air.</summary>
    public required float SegmentSpawnDistance { get; init; }

    /// <summary>How fast the remembered heading turns, per second.</summary>
    public required float DirectionLerpSpeed { get; init; }
}
