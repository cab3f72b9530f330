/*
 * Generates the cross-section once, from the settings given at construction, and hands out that
 * same mesh for every squeeze.
 */
using CorvaneCommon.Geometry;

namespace MeshSqueezer.Profiles;

public interface IProfileSegmentGetter
{
    /// <summary>The tube's cross-section.</summary>
    SimpleMesh Segment { get; }
}

public sealed class CheeseProfileSegmentGetter(CheeseSqueezeSettings settings) : IProfileSegmentGetter
{
    public SimpleMesh Segment { get; } = InitialSectorGenerator.GenerateSmooth(settings.Profile);
}
