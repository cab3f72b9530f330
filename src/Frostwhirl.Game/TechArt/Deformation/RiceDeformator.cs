using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;

namespace Game.Deformation;

/// <summary>
/// Spreads a mesh. Every vertex heads straight away from the centre, to a final point that lies as far towards the
/// bound as the vertex started towards the mesh's rim. The mesh flattens as its rim arrives.
/// </summary>
public sealed class RiceDeformator : IDisposable
{
    private const float RimWeight = 0.9f;

    private RiceDeformationSettings _settings = null!;
    private Transform _transform = null!;
    private Mesh _mesh = null!;
    private Vector2 _halfSize;
    private float _maxConstraintLength;
    private Vector3 _pivot;
    private Point[] _points = [];
    private int[] _controlPoints = [];

    /// <summary>How near the rim is to the bound, 0..1, as of the last <see cref="UpdateMesh"/>.</summary>
    public float Progress { get; private set; }

    public void Init(RiceDeformationSettings settings, Transform transform, Mesh mesh, Vector2 constraints)
    {
        (_settings, _transform, _mesh) = (settings, transform, mesh);
        (_halfSize, _pivot, Progress) = (constraints / 2, transform.Position, 0);
        _maxConstraintLength = Maths.Lerp(
            Math.Max(_halfSize.X, _halfSize.Y),
            _halfSize.Length(),
            settings.ConstraintsSharpness
        );

        var offsets = Array.ConvertAll(mesh.Positions, vertex => transform.PointToWorld(vertex) - _pivot);
        var furthest = offsets.Max(offset => offset.XZ.Length());
        _points = Array.ConvertAll(
            offsets,
            offset =>
            {
                var direction = (offset with { Y = 0 }).Normalized();
                return new Point(direction, offset.Y, GetFinalPoint(direction, offset.XZ.Length() / furthest))
                {
                    Position = _pivot + offset,
                };
            }
        );
        _controlPoints =
        [
            .. Enumerable.Range(0, offsets.Length).Where(i => offsets[i].XZ.Length() / furthest > RimWeight),
        ];
    }

    /// <summary>Pushes the vertices with one short, straight part of a stroke.</summary>
    public void Drag(Vector3 from, Vector3 offset) => DragVertices(0, _points.Length, from, offset);

    /// <summary>As <see cref="Drag"/>, for a range of vertices. No vertex depends on another.</summary>
    public void DragVertices(int fromVertex, int toVertex, Vector3 from, Vector3 offset)
    {
        var (heading, length) = (offset.Normalized(), offset.Length());
        var flatness = Maths.Lerp(1, _settings.FinalHeightFactor, Progress);
        foreach (ref var point in _points.AsSpan(fromVertex..Math.Min(toVertex, _points.Length)))
        {
            var remaining = Vector3.Distance(point.Position, point.Final);
            var constraint = CalculateConstraintForce(remaining);
            var push = CalculateForce(point, from, heading) * constraint * length;
            var moved = remaining > 0 ? Maths.Lerp(point.Position, point.Final, push / remaining) : point.Position;
            point.Position = moved with { Y = _pivot.Y + point.Height * flatness };
            point.Progress = 1 - constraint;
        }
    }

    public void UpdateMesh()
    {
        Progress = CalculateProgress();
        var toLocal = _transform.WorldToLocal;
        for (var i = 0; i < _points.Length; i++)
            _mesh.Positions[i] = Vector3.Transform(_points[i].Position, toLocal);
        _mesh.ComputeNormals();
        _mesh.MarkChanged();
    }

    /// <summary>Lets go of the milk, and with it of its level.</summary>
    public void Dispose() => (_transform, _mesh, _points, _controlPoints) = (null!, null!, [], []);

    private Vector3 GetFinalPoint(Vector3 direction, float weight)
    {
        var (alongX, alongZ) = (MathF.Abs(direction.X), MathF.Abs(direction.Z));
        var toEdge = alongX > alongZ ? _halfSize.X / alongX : _halfSize.Y / alongZ;
        return _pivot + direction * Math.Min(_maxConstraintLength, toEdge) * weight;
    }

    private float CalculateForce(in Point point, Vector3 from, Vector3 heading)
    {
        var distance = (point.Position - from).XZ.Length() / _settings.Radius;
        var outwards = Vector3.Dot(heading, point.Direction);
        return distance < 1 && outwards > 0 ? outwards * _settings.Curve.Evaluate(distance) : 0;
    }

    private float CalculateConstraintForce(float remaining) => Math.Min(1, remaining / _settings.ConstraintsDamping);

    private float CalculateProgress()
    {
        var sum = 0f;
        foreach (var index in _controlPoints)
            sum += _points[index].Progress;
        return sum / _controlPoints.Length;
    }

    /// <summary>A vertex in world space, with the direction and the height that it started with.</summary>
    private record struct Point(Vector3 Direction, float Height, Vector3 Final)
    {
        public Vector3 Position { get; set; }
        public float Progress { get; set; }
    }
}
