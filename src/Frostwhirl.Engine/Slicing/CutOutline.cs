namespace Frostwhirl.Engine.Slicing;

/// <summary>The edges that a cut leaves open. Each runs with the cap on its left.</summary>
internal sealed class CutOutline
{
    private readonly Dictionary<int, List<int>> _edgesFrom = [];

    /// <summary>An edge that comes in both directions joins two triangles, and is not open.</summary>
    public void Add(int from, int to)
    {
        if (_edgesFrom.TryGetValue(to, out var opposite) && opposite.Remove(from))
            return;

        if (!_edgesFrom.TryGetValue(from, out var ends))
            _edgesFrom[from] = ends = [];
        ends.Add(to);
    }

    /// <summary>
    /// Leads each edge through any points that lie on it, as happens where an earlier cut grazed a hollow, so that
    /// rounding cannot make loops cross. Gives the corners of the flat triangles that close the detours.
    /// </summary>
    public List<int> JoinWhereTouching(Func<int, Flat> placeOf, double tolerance)
    {
        var points = _edgesFrom.Keys.Select(point => (Point: point, Place: placeOf(point))).ToArray();
        var edges = _edgesFrom.SelectMany(start => start.Value.Select(end => (start.Key, end))).ToArray();
        var (slivers, stops) = (new List<int>(), new List<(double Reach, int Point)>());
        foreach (var (from, to) in edges)
        {
            var (origin, along) = (placeOf(from), placeOf(to) - placeOf(from));
            var margin = tolerance * Math.Sqrt(along.LengthSquared);
            stops.Clear();
            foreach (var (point, place) in points)
            {
                var reach = Flat.Dot(along, place - origin);
                if (Math.Abs(Flat.Cross(along, place - origin)) < margin && reach > 0 && reach < along.LengthSquared)
                    stops.Add((reach, point));
            }

            stops.Sort();
            var at = from;
            foreach (var (_, stop) in stops)
            {
                Add(to, at);
                Add(at, stop);
                Add(stop, to);
                slivers.AddRange(at, to, stop);
                at = stop;
            }
        }
        return slivers;
    }

    /// <summary>Uses up the edges in closed loops of points. The trace of an open sheet, such as a leaf, is dropped.</summary>
    public List<List<int>> TakeLoops(Func<int, Flat> placeOf)
    {
        var loops = new List<List<int>>();
        foreach (var (start, ends) in _edgesFrom)
            while (ends.Count > 0)
                if (Follow(start, ends[0], placeOf) is { Count: >= 3 } loop)
                    loops.Add(loop);
        return loops;
    }

    private List<int>? Follow(int start, int second, Func<int, Flat> placeOf)
    {
        List<int> loop = [start];
        var at = second;
        while (_edgesFrom.TryGetValue(at, out var ends) && ends.Count > 0)
        {
            var next = ends.Count == 1 ? ends[0] : Leftmost(loop[^1], at, ends, placeOf);
            ends.Remove(next);
            if (at == start && next == second)
                return loop;

            loop.Add(at);
            at = next;
        }
        _edgesFrom[start].Remove(second);
        return null;
    }

    // Where loops touch, the sharpest left turn stays with the same stretch of cap.
    private static int Leftmost(int from, int at, List<int> ends, Func<int, Flat> placeOf) =>
        ends.MinBy(end => Flat.LeftAngle(placeOf(end) - placeOf(at), placeOf(from) - placeOf(at)));
}
