using CorvaneCommon.Geometry;
using Frostwhirl.Engine.Rendering;
using MeshSqueezer.SegmentUpdaters;

namespace MeshSqueezer;

/// <summary>Grows a tube behind a moving nozzle: the path builder adds its rings, and the updater moves them.</summary>
public abstract class BaseMeshSqueezer(ISegmentsUpdater segmentsUpdater)
{
    private readonly PathMeshBuilder _pathBuilder = new();
    private SimpleMesh _segment = null!;
    private bool _isGrowing;

    /// <summary>The tube, in its holder's space.</summary>
    public SimpleMesh Mesh => _pathBuilder.Mesh;

    protected Transform Holder { get; set; } = null!;

    /// <summary>Where a ring lies until the updater first moves it.</summary>
    protected abstract Vector3 RingOrigin { get; }

    public void Start()
    {
        _isGrowing = true;
        _pathBuilder.StartPath(RingOrigin, Vector2.One, Quaternion.Identity);
        segmentsUpdater.Init(Holder, Mesh, _segment, OnSegmentAdded);
    }

    /// <param name="position">The nozzle, in the world.</param>
    public void Process(Vector3 position) => UpdateSegments(position);

    /// <inheritdoc cref="Process"/>
    public void UpdateSegments(Vector3 position) => segmentsUpdater.Update(position);

    /// <summary>Tapers the tail.</summary>
    public void Finish()
    {
        _isGrowing = false;
        segmentsUpdater.Finish();
    }

    public void UpdateMesh(Mesh output) => _ = _isGrowing ? Mesh.ToGrowingMesh(output) : Mesh.ToMesh(output);

    /// <summary>A whole squeeze as a routine: it follows the nozzle for as long as the condition holds, then finishes.</summary>
    public IEnumerable<Rest> Squeeze(Transform nozzle, Mesh output, Func<bool> goesOn)
    {
        var shading = new RopeShading(_segment);
        Start();
        while (goesOn())
        {
            Process(nozzle.Position);
            Show(output, shading);
            yield return Rest.OneStep;
        }
        Finish();
        Show(output, shading);
    }

    protected void BeginTube(SimpleMesh segment)
    {
        _segment = segment;
        _pathBuilder.Init(segment);
    }

    private void Show(Mesh output, RopeShading shading)
    {
        UpdateMesh(output);
        shading.Apply(output);
    }

    private void OnSegmentAdded() => _pathBuilder.AddSector(RingOrigin, Vector2.One, Quaternion.Identity, 0);
}
