using MeshSqueezer;

namespace MeshSqueezerFix;

/// <summary>The game's squeezer: each squeeze has its own settings and a fresh tube. Only one may run at a time.</summary>
public sealed class MeshSqueezer : BaseMeshSqueezer
{
    private readonly ISegmentsUpdater _segmentsUpdater;
    private readonly IProfileSegmentGetter _profileSegmentGetter;

    public MeshSqueezer(ISegmentsUpdater segmentsUpdater, IProfileSegmentGetter profileSegmentGetter)
        : base(segmentsUpdater) => (_segmentsUpdater, _profileSegmentGetter) = (segmentsUpdater, profileSegmentGetter);

    protected override Vector3 RingOrigin => Holder.Position;

    /// <param name="transform">What holds the mesh; it has to stand where the nozzle starts.</param>
    public void Init(Transform transform, CheeseSqueezeSettings settings)
    {
        Holder = transform;
        _segmentsUpdater.InitSettings(settings);
        _profileSegmentGetter.InitSettings(settings);
        BeginTube(_profileSegmentGetter.Segment);
    }
}
