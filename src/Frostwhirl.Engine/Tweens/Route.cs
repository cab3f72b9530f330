/*
 * Adds up straight distances between samples of the curve once, in the constructor. PointAt then
 * searches that table to turn a share of the length into a fractional sample index, which Sample
 * turns into a point.
 */
namespace Frostwhirl.Engine.Tweens;

/// <summary>A Catmull-Rom line through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class Route
{
    private const int SamplesPerLeg = 16;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Route(Vector3[] points)
    {
        _points = points;
        // Three points make 2 legs and 33 entries, the first being 0.
        _distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public Vector3 PointAt(float share)
    {
        var distance = Math.Max(0, share) * _distances[^1];
        if (distance >= _distances[^1])
            return _points[^1];

        // A miss returns the complement of the next larger entry's index. The early return above
        // ensures that an entry follows.
        var found = _distances.AsSpan().BinarySearch(distance);
        var before = found >= 0 ? found : ~found - 1;
        return Sample(before + Maths.InverseLerp(_distances[before], _distances[before + 1], distance));
    }

    private Vector3 Sample(float index)
    {
        var leg = (int)(index / SamplesPerLeg);
        var t = index / SamplesPerLeg - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
