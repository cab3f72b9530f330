using CorvaneCommon.Geometry;

namespace MeshSqueezer.SegmentUpdaters;

/// <summary>Moves the rings of a tube. Segment i is the tube's vertex block i, so 0 is the cap and 1 the first ring.</summary>
public interface ISegmentsUpdater
{
    /// <param name="transform">The space that the tube is in.</param>
    /// <param name="segment">The cross-section.</param>
    /// <param name="onSegmentAdded">Has to add one ring to the tube.</param>
    void Init(Transform transform, SimpleMesh mesh, SimpleMesh segment, Action onSegmentAdded);

    /// <param name="position">The nozzle, in the world.</param>
    void Update(Vector3 position);

    void Finish();
}

/// <summary>Keeps a world pose for each segment, and lays the cross-section at one.</summary>
public abstract class BaseSegmentsUpdater : ISegmentsUpdater
{
    private Transform _transform = null!;
    private Vector3[] _segmentVertices = [];
    private List<Vector3> _vertices = [];
    private Action? _onSegmentAdded;

    protected List<Vector3> SegmentPivots { get; private set; } = [];
    protected List<Quaternion> SegmentRotations { get; private set; } = [];

    public virtual void Init(Transform transform, SimpleMesh mesh, SimpleMesh segment, Action onSegmentAdded)
    {
        (_transform, _segmentVertices, _onSegmentAdded) = (transform, segment.Vertices, onSegmentAdded);
        mesh.LinkVertices(out _vertices);
        var count = mesh.VCount / segment.VCount;
        SegmentPivots = [.. Enumerable.Repeat(Vector3.Zero, count)];
        SegmentRotations = [.. Enumerable.Repeat(Quaternion.Identity, count)];
    }

    public abstract void Update(Vector3 position);

    /// <summary>Lets go of the tube: an updater outlives the level that it squeezed in.</summary>
    public virtual void Finish()
    {
        (_transform, _vertices, _onSegmentAdded) = (null!, [], null);
        SegmentPivots.Clear();
        SegmentRotations.Clear();
    }

    protected void OnSegmentAdded(Vector3 position)
    {
        _onSegmentAdded?.Invoke();
        SegmentPivots.Add(position);
        SegmentRotations.Add(Quaternion.Identity);
    }

    protected void UpdateSegmentVertices(int index, Vector3 position, Quaternion rotation, float scale)
    {
        var first = index * _segmentVertices.Length;
        for (var i = 0; i < _segmentVertices.Length; i++)
            _vertices[first + i] = _transform.PointToLocal(rotation.Rotate(_segmentVertices[i] * scale) + position);
    }
}
