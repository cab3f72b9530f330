namespace Frostwhirl.Content.Modelling;

/// <summary>Joins points into the plumpest triangles possible, by adding one point at a time (Bowyer-Watson).</summary>
internal static class Delaunay
{
    /// <summary>The corners of each triangle, clockwise.</summary>
    public static IEnumerable<int[]> Triangulate(Vector2[] points)
    {
        var count = points.Length;
        var extent = points.Max(point => Vector2.Distance(point, points[0]));
        // The nudge breaks the ties that circles and straight edges are full of.
        (double X, double Y)[] at =
        [
            .. points.Select(
                (point, i) =>
                    (
                        (point.X - points[0].X) / extent + Noise.Hash(i, 1) * 1e-6,
                        (point.Y - points[0].Y) / extent + Noise.Hash(i, 2) * 1e-6
                    )
            ),
            (-40, -30),
            (0, 50),
            (40, -30),
        ];

        List<Triangle> triangles = [Through(count, count + 1, count + 2)];
        var hole = new List<(int From, int To)>();
        for (var point = 0; point < count; point++)
        {
            hole.Clear();
            for (var i = triangles.Count - 1; i >= 0; i--)
            {
                var (a, b, c, x, y, radiusSquared) = triangles[i];
                if (Square(at[point].X - x) + Square(at[point].Y - y) >= radiusSquared)
                    continue;

                triangles[i] = triangles[^1];
                triangles.RemoveAt(triangles.Count - 1);
                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                    if (!hole.Remove((to, from)))
                        hole.Add((from, to));
            }
            foreach (var (from, to) in hole)
                triangles.Add(Through(from, to, point));
        }
        return triangles.Select(each => new[] { each.A, each.B, each.C }).Where(corners => corners.Max() < count);

        Triangle Through(int a, int b, int c)
        {
            var (bx, by, cx, cy) = (at[b].X - at[a].X, at[b].Y - at[a].Y, at[c].X - at[a].X, at[c].Y - at[a].Y);
            var (bb, cc, scale) = (bx * bx + by * by, cx * cx + cy * cy, 2 * (bx * cy - by * cx));
            var (x, y) = ((cy * bb - by * cc) / scale, (bx * cc - cx * bb) / scale);
            return new(a, b, c, at[a].X + x, at[a].Y + y, x * x + y * y);
        }
    }

    private static double Square(double value) => value * value;

    /// <summary>Three corners and the circle through them.</summary>
    private readonly record struct Triangle(int A, int B, int C, double X, double Y, double RadiusSquared);
}
