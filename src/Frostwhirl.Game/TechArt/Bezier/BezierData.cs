using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>
/// A chain of cubic Bezier segments in its object's space. Control point i is point 3i, between its two handles, and
/// has the i-th rotation and scale.
/// </summary>
public sealed class BezierData : Component, IMarked
{
    private const float HandleShare = 0.25f;
    private const int MarkerLinesPerSegment = 16;
    private const float MarkerRadius = 0.12f;

    private Action? _onChanged;

    public BezierData() => Reset();

    public List<Vector3> Points { get; init; } = [];
    public List<Quaternion> Rotations { get; init; } = [];
    public List<Vector3> Scales { get; init; } = [];
    public Vector3 Start => Points[0];

    public BezierTransform BezierTransform => field ??= new(Transform, Points, Rotations, Scales);
    private BezierButificator BezierButificator => field ??= new(Points, Rotations, Scales);

    /// <summary>Goes back to a straight path of three control points along z.</summary>
    public void Reset()
    {
        Refill(Points, new float[] { -1, 1, 2, 4, 6, 7, 9 }.Select(z => Vector3.Forward * z));
        Refill(Rotations, Enumerable.Repeat(Quaternion.Identity, 3));
        Refill(Scales, Enumerable.Repeat(Vector3.One, 3));
    }

    public void PushChanges() => _onChanged?.Invoke();

    public void SubscribeOnChanges(Action listener) => _onChanged += listener;

    public void UnsubscribeOnChanges(Action listener) => _onChanged -= listener;

    /// <summary>Splits the segment that starts at <paramref name="leftIndex"/> at a point in the world.</summary>
    public void AddControlPoint(int leftIndex, Vector3 p)
    {
        var point = Transform.PointToLocal(p);
        var chord = Vector3.Distance(Points[leftIndex], Points[leftIndex + 3]);
        var handle = BezierTransform.GetTangent(leftIndex, point) * HandleShare * chord;
        Points.InsertRange(leftIndex + 2, [point - handle, point, point + handle]);
        Rotations.Insert(leftIndex / 3 + 1, Quaternion.Identity);
        Scales.Insert(leftIndex / 3 + 1, Vector3.One);
        BezierButificator.ButifyEdges(leftIndex + 3);
        PushChanges();
    }

    /// <summary>An end point takes its whole segment with it.</summary>
    /// <returns>False when only two control points are left, which stay.</returns>
    public bool RemoveControlPoint(int index)
    {
        if (index % 3 != 0 || index < 0 || index >= Points.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "Not a control point.");
        if (Rotations.Count <= 2)
            return false;

        Points.RemoveRange(Math.Clamp(index - 1, 0, Points.Count - 3), 3);
        Rotations.RemoveAt(index / 3);
        Scales.RemoveAt(index / 3);
        if (index > 0 && index < Points.Count - 1)
            BezierButificator.RebuildControls(index);
        PushChanges();
        return true;
    }

    public void Butify(int index)
    {
        BezierButificator.Butify(index);
        PushChanges();
    }

    /// <summary>Visits each segment at t = step, 2 × step and so on up to 1.</summary>
    /// <param name="onPositionHandler">Takes the segment, the local position, and the world rotation and scale.</param>
    public void MoveThrough(float step, Action<int, Vector3, Quaternion, Vector3> onPositionHandler)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        var path = BezierTransform;
        for (var from = 0; from < Points.Count - 3; from += 3)
        for (var t = step; t <= 1; t += step)
            onPositionHandler(
                from,
                path.GetPosition(from, t),
                path.GetWorldRotation(from, t),
                path.GetWorldScale(from, t)
            );
    }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        pen = pen.Within(Transform);
        var previous = Start;
        MoveThrough(1f / MarkerLinesPerSegment, (_, point, _, _) => pen.Line(previous, previous = point, Color.White));
        for (var i = 0; i < Points.Count; i++)
        {
            var control = (i + 1) / 3 * 3;
            pen.Line(Points[control], Points[i], MarkerPen.Blue);
            pen.Sphere(Points[i], i == control ? MarkerRadius : MarkerRadius / 2, MarkerPen.Blue);
        }
    }

    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
