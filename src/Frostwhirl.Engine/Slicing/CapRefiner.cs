namespace Frostwhirl.Engine.Slicing;

/// <summary>
/// Adds vertices inside a cap until no triangle is large, flipping edges to keep the triangles plump (Delaunay's rule).
/// The outline is never touched. An edge is known by the place, in the list of corners, of the corner it starts from.
/// </summary>
internal sealed class CapRefiner(List<Flat> places, List<int> corners)
{
    private const int None = -1;

    // Keeps four points on one circle from being flipped back and forth.
    private const double FlipMargin = 1e-9;

    private readonly List<int> _twins = [.. Enumerable.Repeat(None, corners.Count)];
    private readonly Stack<int> _doubtful = [];

    /// <param name="addVertexAmid">Adds a vertex in the middle of three others, and gives its number.</param>
    public void Refine(float spacing, Func<int, int, int, int> addVertexAmid)
    {
        PairEdges();
        FlipDoubtful();
        for (var wasSplit = true; wasSplit; )
        {
            wasSplit = false;
            for (var first = 0; first < corners.Count; first += 3)
            {
                var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
                if (Flat.Turn(places[a], places[b], places[c]) <= 2 * spacing * spacing)
                    continue;

                Split(first, addVertexAmid(a, b, c));
                FlipDoubtful();
                wasSplit = true;
            }
        }
    }

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static int Previous(int edge) => Next(Next(edge));

    private void PairEdges()
    {
        var unpaired = new Dictionary<(int, int), int>();
        for (var edge = 0; edge < corners.Count; edge++)
        {
            if (unpaired.Remove((corners[Next(edge)], corners[edge]), out var twin))
            {
                Pair(edge, twin);
                _doubtful.Push(edge);
            }
            else
                unpaired[(corners[edge], corners[Next(edge)])] = edge;
        }
    }

    private void Pair(int edge, int twin)
    {
        _twins[edge] = twin;
        if (twin != None)
            _twins[twin] = edge;
    }

    private void Split(int first, int middle)
    {
        var (second, third) = (corners.Count, corners.Count + 3);
        corners.AddRange(corners[first + 1], corners[first + 2], middle, corners[first + 2], corners[first], middle);
        corners[first + 2] = middle;
        _twins.AddRange(None, None, None, None, None, None);
        Pair(second, _twins[first + 1]);
        Pair(third, _twins[first + 2]);
        Pair(first + 1, second + 2);
        Pair(second + 1, third + 2);
        Pair(third + 1, first + 2);
        Doubt(first, second, third);
    }

    private void FlipDoubtful()
    {
        while (_doubtful.TryPop(out var edge))
        {
            var twin = _twins[edge];
            if (twin == None)
                continue;

            var (left, right) = (corners[Previous(edge)], corners[Previous(twin)]);
            if (!IsBetterFlipped(places[corners[edge]], places[corners[twin]], places[left], places[right]))
                continue;

            (corners[edge], corners[twin]) = (right, left);
            var (outerOfEdge, outerOfTwin) = (_twins[Previous(edge)], _twins[Previous(twin)]);
            Pair(edge, outerOfTwin);
            Pair(twin, outerOfEdge);
            Pair(Previous(edge), Previous(twin));
            Doubt(edge, twin, Next(edge), Next(twin));
        }
    }

    private void Doubt(params ReadOnlySpan<int> edges)
    {
        foreach (var edge in edges)
            _doubtful.Push(edge);
    }

    /// <summary>True when the two angles that face the edge add up to more than a half turn, and a flip folds nothing.</summary>
    private static bool IsBetterFlipped(Flat from, Flat to, Flat left, Flat right)
    {
        var (sineLeft, sineRight) = (Flat.Turn(from, to, left), Flat.Turn(to, from, right));
        var (byLeft, byRight) = (
            Flat.Dot(from - left, to - left) * sineRight,
            Flat.Dot(from - right, to - right) * sineLeft
        );
        return Math.Min(sineLeft, sineRight) >= 0
            && byLeft + byRight < -FlipMargin * (Math.Abs(byLeft) + Math.Abs(byRight))
            && Flat.Turn(right, to, left) > 0
            && Flat.Turn(left, from, right) > 0;
    }
}
