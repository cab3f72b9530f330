namespace Frostwhirl.Engine.Slicing;

/// <summary>Turns loops with holes into plain polygons, by walking out to each hole and back along a bridge.</summary>
internal static class Holes
{
    /// <param name="loops">Outer ones run anticlockwise, and holes clockwise.</param>
    /// <param name="tolerance">A hole that is thinner than this is only rounding.</param>
    public static List<List<int>> Bridge(List<List<int>> loops, List<Flat> places, double tolerance)
    {
        var polygons = loops.Where(loop => Area(loop, places) >= 0).OrderBy(loop => Area(loop, places)).ToList();
        // Rightmost first: no hole that is still loose can then lie between a hole and what is to its right.
        foreach (var hole in loops.Except(polygons).OrderByDescending(loop => loop.Max(i => places[i].X)).ToList())
        {
            var rightmost = hole.IndexOf(hole.MaxBy(i => places[i].X));
            var from = places[hole[rightmost]];
            var isThin = -Area(hole, places) < tolerance * Perimeter(hole, places);
            if (isThin || polygons.Find(polygon => Surrounds(polygon, hole, places)) is not { } outer)
            {
                // A sliver that rounding has turned inside out. Filled on its own, it still closes the piece.
                polygons.Add(hole);
                continue;
            }

            var touching = outer.FindIndex(corner => (places[corner] - from).LengthSquared < tolerance * tolerance);
            var landing = touching >= 0 ? touching : FindLanding(outer, from, places);
            outer.InsertRange(landing + 1, [.. hole[rightmost..], .. hole[..(rightmost + 1)], outer[landing]]);
        }
        return polygons;
    }

    private static IEnumerable<(Flat From, Flat To)> Edges(List<int> loop, List<Flat> places) =>
        loop.Select((vertex, i) => (places[vertex], places[loop[(i + 1) % loop.Count]]));

    private static double Area(List<int> loop, List<Flat> places) =>
        Edges(loop, places).Sum(edge => Flat.Turn(places[loop[0]], edge.From, edge.To));

    private static double Perimeter(List<int> loop, List<Flat> places) =>
        Edges(loop, places).Sum(edge => Math.Sqrt((edge.To - edge.From).LengthSquared));

    // By a vote, since a corner that touches the loop can fall on either side of it.
    private static bool Surrounds(List<int> loop, List<int> hole, List<Flat> places) =>
        2 * hole.Count(corner => Contains(loop, places[corner], places)) > hole.Count;

    private static bool Contains(List<int> loop, Flat point, List<Flat> places) =>
        Edges(loop, places)
            .Count(edge =>
                (edge.From.Y > point.Y) != (edge.To.Y > point.Y)
                && (Flat.Turn(edge.From, edge.To, point) > 0) == (edge.To.Y > point.Y)
            ) % 2
        == 1;

    /// <summary>The nearest corner to the right that can be seen from a point inside.</summary>
    private static int FindLanding(List<int> outer, Flat from, List<Flat> places) =>
        Enumerable
            .Range(0, outer.Count)
            .Where(i => places[outer[i]].X >= from.X)
            .OrderBy(i => (places[outer[i]] - from).LengthSquared)
            .FirstOrDefault(i =>
                OpensTowards(outer, i, from, places)
                && !Edges(outer, places).Any(edge => Cross(from, places[outer[i]], edge.From, edge.To))
            );

    // A corner that the polygon passes twice has to be joined on the right pass.
    private static bool OpensTowards(List<int> loop, int index, Flat point, List<Flat> places)
    {
        var corner = places[loop[index]];
        var onward = places[loop[(index + 1) % loop.Count]] - corner;
        var back = places[loop[(index + loop.Count - 1) % loop.Count]] - corner;
        return Flat.LeftAngle(onward, point - corner) < Flat.LeftAngle(onward, back);
    }

    private static bool Cross(Flat a, Flat b, Flat c, Flat d) =>
        Flat.Turn(a, b, c) * Flat.Turn(a, b, d) < 0 && Flat.Turn(c, d, a) * Flat.Turn(c, d, b) < 0;
}
