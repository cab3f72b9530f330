/*
 * Flattens a cut's outline onto two axes in its plane and fills it with triangles. The outline's
 * loops are bridged into polygons, ear-clipped into Corners and then refined. Positions and
 * _places share one numbering, so vertices must be added through AddVertex, which grows both.
 */
namespace Frostwhirl.Engine.Slicing;

/// <summary>The triangles that fill a cut's outline, facing along the plane's normal.</summary>
internal sealed class Cap
{
    private readonly List<Flat> _places = [];
    private readonly Vector3 _across;
    private readonly Vector3 _up;

    public Cap(CutOutline outline, List<Vector3> points, Vector3 normal, float spacing, float tolerance)
    {
        Normal = normal;
        // Crossing with a nearly parallel axis would give almost zero, so a normal with a Y of
        // 0.95 is crossed with Right instead of Up.
        _across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.Up : Vector3.Right));
        _up = Vector3.Cross(normal, _across);

        var vertices = new Dictionary<int, int>();
        var slivers = outline.JoinWhereTouching(PlaceOfPoint, tolerance);
        var loops = outline.TakeLoops(PlaceOfPoint).ConvertAll(loop => loop.ConvertAll(VertexAt));
        foreach (var polygon in Holes.Bridge(loops, _places, tolerance))
            EarClipper.Fill(polygon, _places, Corners);
        // With an infinite or NaN spacing the ear-clipped triangles stay as they are.
        if (float.IsFinite(spacing))
            new CapRefiner(_places, Corners).Refine(spacing, AddVertexAmid);
        // Slivers join after refining, so CapRefiner neither splits nor flips them. VertexAt
        // reuses the vertex of a point that a loop already brought in.
        Corners.AddRange(slivers.Select(VertexAt));

        Flat PlaceOfPoint(int point) => PlaceOf(points[point]);

        int VertexAt(int point) =>
            vertices.TryGetValue(point, out var vertex) ? vertex : vertices[point] = AddVertex(points[point]);
    }

    public Vector3 Normal { get; }
    public List<Vector3> Positions { get; } = [];
    public List<int> Corners { get; } = [];

    private Flat PlaceOf(Vector3 position) => new(Along(_across, position), Along(_up, position));

    private static double Along(Vector3 axis, Vector3 position) =>
        (double)axis.X * position.X + (double)axis.Y * position.Y + (double)axis.Z * position.Z;

    private int AddVertexAmid(int a, int b, int c) => AddVertex((Positions[a] + Positions[b] + Positions[c]) / 3);

    private int AddVertex(Vector3 position)
    {
        Positions.Add(position);
        _places.Add(PlaceOf(position));
        return Positions.Count - 1;
    }
}
