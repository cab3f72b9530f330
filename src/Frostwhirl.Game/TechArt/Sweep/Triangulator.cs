namespace CorvaneCommon.Geometry;

/// <summary>Fills an outline in the x-y plane with clockwise triangles, by cutting off its ears.</summary>
public static class Triangulator
{
    // The sine of a turn that is only rounding. Taken for a real one, it leaves a sliver that faces the wrong way.
    private const float Straight = 0.00001f;

    private delegate bool EarTest(IReadOnlyList<Vector3> vertices, int a, int b, int c);

    /// <inheritdoc cref="ExecuteRecursively"/>
    public static List<int> Execute(IReadOnlyList<Vector3> vertices) => ExecuteRecursively(vertices);

    /// <summary>Three indices into the outline for each triangle. The outline may run either way round.</summary>
    /// <exception cref="ArgumentException">It cannot be reduced, as happens when it crosses itself.</exception>
    public static List<int> ExecuteRecursively(IReadOnlyList<Vector3> vertices)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(vertices.Count, 2);

        // A cut that grazes a point pinches the outline there, which now and then leaves no way on.
        return Fill(vertices, ContainsVertex)
            ?? Fill(vertices, TouchesVertex)
            ?? throw new ArgumentException("The outline cannot be triangulated: it crosses itself.", nameof(vertices));
    }

    /// <summary>1 when the path turns right at its middle point, -1 when it turns left, otherwise 0.</summary>
    public static int Orientation(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var (before, after) = ((p1 - p0).XY, (p2 - p1).XY);
        var turn = after.X * before.Y - after.Y * before.X;
        return MathF.Abs(turn) <= Straight * before.Length() * after.Length() ? 0 : Math.Sign(turn);
    }

    public static bool ClockWise(Vector3 p0, Vector3 p1, Vector3 p2) => Orientation(p0, p1, p2) > 0;

    /// <summary>Whether any other point lies strictly inside the clockwise triangle of these three.</summary>
    public static bool ContainsVertex(IReadOnlyList<Vector3> vertices, int a, int b, int c) =>
        vertices.Any(point =>
            ClockWise(vertices[a], vertices[b], point)
            && ClockWise(vertices[b], vertices[c], point)
            && ClockWise(vertices[c], vertices[a], point)
        );

    public static bool IsCounterClockwise(IReadOnlyList<Vector3> outline) =>
        outline.Select((point, i) => Vector3.Cross(point, outline[(i + 1) % outline.Count]).Z).Sum() > 0;

    private static bool TouchesVertex(IReadOnlyList<Vector3> vertices, int a, int b, int c) =>
        vertices
            .Except([vertices[a], vertices[b], vertices[c]])
            .Any(point =>
                Orientation(vertices[a], vertices[b], point) >= 0
                && Orientation(vertices[b], vertices[c], point) >= 0
                && Orientation(vertices[c], vertices[a], point) >= 0
            );

    /// <summary>Null when a whole pass finds nothing to cut.</summary>
    private static List<int>? Fill(IReadOnlyList<Vector3> vertices, EarTest isBlocked)
    {
        var order = Enumerable.Range(0, vertices.Count).ToList();
        if (IsCounterClockwise(vertices))
            order.Reverse();

        var triangles = new List<int>();
        while (order.Count >= 3)
        {
            var kept = CutEars(vertices, order, triangles, isBlocked);
            if (kept.Count == order.Count)
                return null;
            order = kept;
        }
        return triangles;
    }

    /// <summary>Goes once round what is left of the outline, and returns the points that stay. The first always does.</summary>
    private static List<int> CutEars(
        IReadOnlyList<Vector3> vertices,
        List<int> order,
        List<int> triangles,
        EarTest isBlocked
    )
    {
        var points = order.ConvertAll(index => vertices[index]);
        List<int> kept = [order[0]];
        for (int previous = 0, i = 1; i < points.Count; i++)
        {
            var next = (i + 1) % points.Count;
            var turn = Orientation(points[previous], points[i], points[next]);
            if (turn > 0 && !isBlocked(points, previous, i, next))
            {
                triangles.AddRange(order[previous], order[i], order[next]);
            }
            else if (turn != 0)
            {
                kept.Add(order[i]);
                previous = i;
            }
        }
        return kept;
    }
}
