using CorvaneCommon.Geometry;

namespace MeshSqueezer.SegmentUpdaters;

/// <summary>
/// Makes a tube behave like cream. A segment is born each time the nozzle has travelled far enough, and the newest
/// ones, which are still in the air, drift from the nozzle down to their place on the surface.
/// </summary>
public abstract class SettlingSegmentsUpdater(CheeseParamsContainer paramsContainer) : BaseSegmentsUpdater
{
    private const float NeighbourPull = 0.1f;

    private float _progress;
    private Vector3 _moveDir;
    private Vector3 _nextMoveDir;

    protected CheeseSqueezeSettings Settings { get; set; } = null!;
    protected float PlaneHeight { get; private set; }

    /// <summary>Where the nozzle was when the newest segment was born.</summary>
    protected Vector3 PrevPosition { get; set; }

    public override void Init(Transform transform, SimpleMesh mesh, SimpleMesh segment, Action onSegmentAdded)
    {
        base.Init(transform, mesh, segment, onSegmentAdded);
        _moveDir = Vector3.Forward;
    }

    public override void Update(Vector3 position)
    {
        PlaneHeight = paramsContainer.PlaneHeight;
        _progress = MathF.Max(_progress, Vector3.Distance(position, PrevPosition) / Settings.SegmentSpawnDistance);
        if (_progress >= 1)
        {
            (PrevPosition, _progress) = (position, 0);
            OnSegmentAdded(position);
        }

        var squeezing = SegmentsInTheAir(position);
        var first = Math.Max(0, SegmentPivots.Count - squeezing);
        for (var index = first; index < SegmentPivots.Count; index++)
            Settle(index, position, squeezing);

        if (first < SegmentPivots.Count)
            _nextMoveDir = ((position - SegmentPivots[first]) with { Y = 0 }).Normalized();
        _moveDir = Maths.Lerp(_moveDir, _nextMoveDir, Settings.DirectionLerpSpeed * Clock.Delta).Normalized();
    }

    public override void Finish()
    {
        var (squeezing, count) = (SegmentsInTheAir(PrevPosition), SegmentPivots.Count);
        for (var index = Math.Max(0, count - squeezing); index < count; index++)
        {
            var scale = GetScale(count - 1 - index, squeezing);
            UpdateSegmentVertices(index, SegmentPivots[index], SegmentRotations[index], scale);
        }
        base.Finish();
    }

    /// <summary>The height at which cream comes to rest, above or below a point.</summary>
    protected abstract float SurfaceHeight(Vector3 point);

    private int SegmentsInTheAir(Vector3 nozzle) =>
        (int)MathF.Ceiling((nozzle.Y - PlaneHeight) / Settings.SegmentSpawnDistance);

    private void Settle(int index, Vector3 nozzle, int squeezing)
    {
        // The first ring is the cap's rim, so the two are of one age.
        var order = index == 1 ? 0 : index;
        var t = (_progress + SegmentPivots.Count - order) / squeezing;
        var pivot = SegmentPivots[index];
        var previous = SegmentPivots[Math.Max(0, index - 1)];
        var next = SegmentPivots[Math.Min(SegmentPivots.Count - 1, index + 1)];

        // A hanging segment has no "up" of its own, so it takes one from the way the nozzle is heading.
        var direction = index == 0 ? Vector3.Up : (next - previous).Normalized();
        var hint = Vector3.Cross(direction, Vector3.Cross(direction, _moveDir));
        var rotation = Rotations.Looking(direction, Maths.Lerp(hint, Vector3.Up, t).Normalized());

        UpdateSegmentVertices(index, pivot, rotation, GetScale(order, squeezing));
        SegmentPivots[index] = GetSegmentPosition(pivot, next, previous, nozzle, t);
        SegmentRotations[index] = rotation;
    }

    private Vector3 GetSegmentPosition(Vector3 pivot, Vector3 next, Vector3 previous, Vector3 nozzle, float t)
    {
        var smoothed = pivot + (previous + next - 2 * pivot) * NeighbourPull;
        var point = Maths.Lerp(nozzle, smoothed, Settings.FollowCurve.Evaluate(t));
        return point with { Y = Maths.Lerp(SurfaceHeight(point), nozzle.Y, Settings.HeightCurve.Evaluate(t)) };
    }

    private float GetScale(int segmentsFromEnd, int squeezing) =>
        Settings.ScaleCurve.Evaluate(MathF.Min(1, segmentsFromEnd / MathF.Ceiling(Settings.ScalePart * squeezing)));
}
