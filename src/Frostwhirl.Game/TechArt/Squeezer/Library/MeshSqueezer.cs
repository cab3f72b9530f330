using MeshSqueezer.Profiles;
using MeshSqueezer.SegmentUpdaters;

namespace MeshSqueezer;

/// <summary>The geometry library's squeezer: it has one tube for life, which a second squeeze adds to.</summary>
public sealed class MeshSqueezer : BaseMeshSqueezer
{
    public MeshSqueezer(ISegmentsUpdater segmentsUpdater, IProfileSegmentGetter profileSegmentGetter)
        : base(segmentsUpdater) => BeginTube(profileSegmentGetter.Segment);

    protected override Vector3 RingOrigin => Vector3.Zero;

    /// <param name="transform">What holds the mesh.</param>
    public void Init(Transform transform) => Holder = transform;
}
