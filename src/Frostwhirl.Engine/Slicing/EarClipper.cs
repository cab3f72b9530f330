namespace Frostwhirl.Engine.Slicing;

/// <summary>Fills an anticlockwise polygon by cutting off one corner after another. It always covers every edge.</summary>
internal static class EarClipper
{
    public static void Fill(List<int> polygon, List<Flat> places, List<int> corners)
    {
        var (index, misses) = (0, 0);
        while (polygon.Count >= 3)
        {
            index %= polygon.Count;
            if (misses == polygon.Count)
                index = Flattest(polygon, places);
            else if (!IsEar(polygon, index, places))
            {
                (index, misses) = (index + 1, misses + 1);
                continue;
            }

            var (a, b, c) = Corner(polygon, index);
            if (a != b && b != c && c != a)
                corners.AddRange(a, b, c);
            polygon.RemoveAt(index);
            // Passing over the next corner works round the polygon in rings, where going on would make a thin fan.
            (index, misses) = (index + 1, 0);
        }
    }

    private static (int, int, int) Corner(List<int> polygon, int index) =>
        (polygon[(index + polygon.Count - 1) % polygon.Count], polygon[index], polygon[(index + 1) % polygon.Count]);

    private static bool IsEar(List<int> polygon, int index, List<Flat> places)
    {
        var (before, tip, after) = Corner(polygon, index);
        var (a, b, c) = (places[before], places[tip], places[after]);
        if (before == after || before == tip || tip == after)
            return true;
        if (Flat.Turn(a, b, c) <= 0)
            return false;

        foreach (var vertex in polygon)
        {
            var other = places[vertex];
            var isInside = Flat.Turn(c, a, other) >= 0 && Flat.Turn(a, b, other) >= 0 && Flat.Turn(b, c, other) >= 0;
            if (isInside && other != a && other != b && other != c)
                return false;
        }
        return true;
    }

    // Rounding can tangle an outline so that it has no ear; the flattest corner then does the least harm.
    private static int Flattest(List<int> polygon, List<Flat> places) =>
        Enumerable
            .Range(0, polygon.Count)
            .MinBy(index =>
            {
                var (a, b, c) = Corner(polygon, index);
                return Math.Abs(Flat.Turn(places[a], places[b], places[c]));
            });
}
