using static System.MathF;

namespace Frostwhirl.Content.Modelling;

/// <summary>Turns an outline, concave or holed, into a sheet or a bevelled slab with evenly sized triangles.</summary>
internal sealed class Extrusion
{
    private const int BevelSteps = 3;

    // The material lies to the left of every loop.
    private readonly Vector2[][] _loops;
    private readonly Bounds _bounds;
    private readonly float _cell;

    public Extrusion(Outline outline, Outline[] holes, float? cell)
    {
        _bounds = Bounds.Of([.. outline.Points.Select(point => new Vector3(point, 0))]);
        _cell = cell ?? Max(_bounds.Size.X, _bounds.Size.Y) / 8;
        _loops = [Loop(outline, anticlockwise: true), .. holes.Select(hole => Loop(hole, anticlockwise: false))];

        Vector2[] Loop(Outline line, bool anticlockwise)
        {
            line = new(line.Points);
            var runsAnticlockwise = line.Edges.Sum(edge => Vector2.Cross(edge.From, edge.To)) > 0;
            return [.. (runsAnticlockwise == anticlockwise ? line : line.Reversed()).Divided(_cell).Points];
        }
    }

    public Piece Sheet() => Face(_loops, 0, 0);

    public Piece Solid(float thickness, float bevel, float puff)
    {
        var insets = Array.ConvertAll(_loops, loop => Inset(loop, bevel));
        var front = Face(insets, thickness / 2, puff);
        var back = front.Select(vertex => vertex with { Position = vertex.Position * new Vector3(1, 1, -1) }).Rewound();
        var walls = _loops.Zip(insets, (loop, inset) => Wall(loop, inset, thickness / 2, Min(bevel, thickness / 2)));
        var solid = Lattices.Join([front, back, .. walls]).Smoothed();
        // Left to the average, the bevel would tilt the shading of a flat face.
        return puff != 0
            ? solid
            : solid.Select(vertex =>
                Abs(vertex.Position.Z) == thickness / 2
                    ? vertex with
                    {
                        Normal = new(0, 0, Sign(vertex.Position.Z)),
                    }
                    : vertex
            );
    }

    private Piece Wall(Vector2[] loop, Vector2[] inset, float halfThickness, float depth) =>
        Lattices.Of(
            loop.Length,
            2 * BevelSteps + 1,
            (column, row) =>
            {
                var isFront = row > BevelSteps;
                var (outwards, inwards) = float.SinCosPi(
                    (isFront ? 2 * BevelSteps + 1 - row : row) / (2f * BevelSteps)
                );
                var point = Vector2.Lerp(inset[column % loop.Length], loop[column % loop.Length], outwards);
                return VertexAt(point, (halfThickness - depth * (1 - inwards)) * (isFront ? -1 : 1));
            }
        );

    private Piece Face(Vector2[][] loops, float halfThickness, float puff)
    {
        var edges = EdgesOf(loops);
        Vector2[] rim = [.. loops.SelectMany(loop => loop).Distinct()];
        Vector2[] inner =
        [
            .. Honeycomb().Where(point => Encloses(edges, point) && Distance(edges, point) > _cell * 0.55f),
        ];
        Vector2[] points = [.. rim, .. inner];
        var indices = Delaunay
            .Triangulate(points)
            .Where(corners => Encloses(edges, (points[corners[0]] + points[corners[1]] + points[corners[2]]) / 3))
            .SelectMany(corners => corners);

        var depths = Array.ConvertAll(inner, point => puff == 0 ? 1 : SoftDistance(edges, point));
        var deepest = depths.DefaultIfEmpty().Max();
        return new(
            [
                .. rim.Select(point => VertexAt(point, -halfThickness)),
                .. inner.Select(
                    (point, i) => VertexAt(point, -halfThickness - puff * (1 - Pow(1 - depths[i] / deepest, 2)))
                ),
            ],
            [.. indices]
        );
    }

    private Vertex VertexAt(Vector2 point, float z) =>
        new(new(point, z), (point - _bounds.Min.XY) / _bounds.Size.XY, Vector3.Back);

    private IEnumerable<Vector2> Honeycomb()
    {
        var (columns, rows) = ((int)(_bounds.Size.X / _cell / 2) + 1, (int)(_bounds.Size.Y / _cell / 1.7f) + 1);
        for (var row = -rows; row <= rows; row++)
        for (var column = -columns; column <= columns; column++)
            yield return _bounds.Center.XY + new Vector2(column + (row & 1) / 2f, row * 0.87f) * _cell;
    }

    private Vector2[] Inset(Vector2[] loop, float distance)
    {
        var inset = loop.Select(
                (point, i) =>
                {
                    var before = (point - loop[(i + loop.Length - 1) % loop.Length]).Normalized();
                    var along = (before + (loop[(i + 1) % loop.Length] - point).Normalized()).Normalized();
                    return point + new Vector2(-along.Y, along.X) * distance / Max(Vector2.Dot(along, before), 0.5f);
                }
            )
            .ToArray();

        // Round a corner tighter than the bevel the inset crosses itself, so such points are pushed clear of every
        // edge. Where there is no room for that, they join the nearest point that has room.
        var edges = EdgesOf(_loops);
        inset = Array.ConvertAll(inset, point => edges.Concat(edges).Aggregate(point, PushedClear));
        var sound = new List<Vector2>();
        foreach (var point in inset)
            if (
                Distance(edges, point) > distance * 0.9f
                && Encloses(edges, point)
                && !sound.Exists(other => Vector2.Distance(point, other) < distance / 8)
            )
                sound.Add(point);
        return sound.Count < 3
            ? inset
            : Array.ConvertAll(inset, point => sound.MinBy(other => Vector2.DistanceSquared(point, other)));

        Vector2 PushedClear(Vector2 point, (Vector2 From, Vector2 To) edge)
        {
            var nearest = Patterns.NearestOnLine(point, edge.From, edge.To);
            return Vector2.Distance(point, nearest) < distance
                ? nearest + (point - nearest).Normalized() * distance
                : point;
        }
    }

    private static (Vector2 From, Vector2 To)[] EdgesOf(Vector2[][] loops) =>
        [.. loops.SelectMany(loop => new Outline(loop).Edges).Where(edge => edge.From != edge.To)];

    private static bool Encloses((Vector2 From, Vector2 To)[] edges, Vector2 point)
    {
        var inside = false;
        foreach (var (from, to) in edges)
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
        return inside;
    }

    private static float Distance((Vector2 From, Vector2 To)[] edges, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in edges)
            nearest = Min(nearest, Vector2.Distance(point, Patterns.NearestOnLine(point, from, to)));
        return nearest;
    }

    // Every edge has a say, so unlike the true distance this has no ridge down the middle.
    private static float SoftDistance((Vector2 From, Vector2 To)[] edges, Vector2 point) =>
        1
        / Sqrt(
            edges.Sum(edge =>
                Vector2.Distance(edge.From, edge.To) / Pow(Vector2.Distance(point, (edge.From + edge.To) / 2), 3)
            )
        );
}
