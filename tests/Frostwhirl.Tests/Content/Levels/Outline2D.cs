namespace Frostwhirl.Tests.Content.Levels;

/// <summary>The convex outline of points on the screen, enough to tell whether two things are seen one over the other.</summary>
internal sealed class Outline2D
{
    private readonly Vector2[] _corners;

    private Outline2D(Vector2[] corners) => _corners = corners;

    public static Outline2D Of(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        if (sorted.Length < 3)
            return new(sorted);

        // Andrew's monotone chain: the lower half left to right, then the upper half back.
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, sorted.Reverse().ToArray() })
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return new([.. hull]);
    }

    public Outline2D Moved(Vector2 by) => new([.. _corners.Select(corner => corner + by)]);

    /// <summary>Whether the two share any area: no edge of either separates them.</summary>
    public bool Overlaps(Outline2D other) =>
        _corners.Length > 0 && other._corners.Length > 0 && !Separates(this, other) && !Separates(other, this);

    private static bool Separates(Outline2D one, Outline2D other)
    {
        for (var i = 0; i < one._corners.Length; i++)
        {
            var edge = one._corners[(i + 1) % one._corners.Length] - one._corners[i];
            var axis = new Vector2(-edge.Y, edge.X);
            var (low, high) = Span(one._corners, axis);
            var (otherLow, otherHigh) = Span(other._corners, axis);
            if (otherHigh <= low || high <= otherLow)
                return true;
        }
        return false;
    }

    private static (float Low, float High) Span(Vector2[] corners, Vector2 axis)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
            (low, high) = (Math.Min(low, Vector2.Dot(corner, axis)), Math.Max(high, Vector2.Dot(corner, axis)));
        return (low, high);
    }

    private static float Cross(Vector2 origin, Vector2 a, Vector2 b) =>
        (a.X - origin.X) * (b.Y - origin.Y) - (a.Y - origin.Y) * (b.X - origin.X);
}
