/*
 * Generates the cross-section from the profile in the settings passed to InitSettings, which must
 * run before Segment is read, as it is null until then.
 */
using CorvaneCommon.Geometry;
using MeshSqueezer;

namespace MeshSqueezerFix;

public interface IProfileSegmentGetter : global::MeshSqueezer.Profiles.IProfileSegmentGetter
{
    void InitSettings(CheeseSqueezeSettings settings);
}

/// <summary>Makes the cross-section anew for every squeeze.</summary>
public sealed class CheeseProfileSegmentGetter : IProfileSegmentGetter
{
    public SimpleMesh Segment { get; private set; } = null!;

    public void InitSettings(CheeseSqueezeSettings settings) =>
        Segment = InitialSectorGenerator.GenerateSmooth(settings.Profile);
}
