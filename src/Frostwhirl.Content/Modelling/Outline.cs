using static System.MathF;

namespace Frostwhirl.Content.Modelling;

/// <summary>A line in the plane: closed, to be extruded or filled, or open, to be lathed. It never changes.</summary>
public sealed class Outline(IEnumerable<Vector2> points, bool isClosed = true)
{
    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    /// <summary>The points, with the first again at the end if the outline is closed.</summary>
    public IReadOnlyList<Vector2> Trace => isClosed ? [.. Points, Points[0]] : Points;

    internal IEnumerable<(Vector2 From, Vector2 To)> Edges => Trace.Zip(Trace.Skip(1));

    public static Outline Closed(params (float X, float Y)[] points) => new(points.Select(ToVector));

    public static Outline Open(params (float X, float Y)[] points) => new(points.Select(ToVector), isClosed: false);

    /// <summary>A closed outline from its right half.</summary>
    public static Outline Symmetric(params (float X, float Y)[] half) =>
        Closed([.. half, .. half.Where(point => point.X != 0).Reverse().Select(point => (-point.X, point.Y))]);

    /// <summary>A radius for each angle, in radians anticlockwise from the top.</summary>
    public static Outline Radial(int count, Func<float, float> radius) =>
        new(
            Enumerable
                .Range(0, count)
                .Select(i => Tau * i / count)
                .Select(a => new Vector2(-Sin(a), Cos(a)) * radius(a))
        );

    public static Outline Circle(float radius, int count = 24) => Radial(count, _ => radius);

    public static Outline Oval(float halfWidth, float halfHeight, int count = 24) =>
        Circle(1, count).Scaled(halfWidth, halfHeight);

    public static Outline Rectangle(float width, float height, float radius = 0) =>
        Symmetric((width / 2, -height / 2), (width / 2, height / 2)).Rounded(radius, 5);

    public static Outline Heart(float radius) =>
        Symmetric((0, -1.1f), (0.25f, -0.85f), (1.1f, -0.05f), (1.05f, 0.85f), (0.3f, 0.95f), (0.04f, 0.5f))
            .Smoothed()
            .Scaled(radius);

    /// <param name="waist">The inner radius, as a share of the outer.</param>
    public static Outline Star(float radius, int points = 5, float waist = 0.5f) =>
        Radial(points * 2, angle => Cos(angle * points) > 0 ? radius : radius * waist).Rounded(radius * 0.16f);

    /// <summary>A circle edged with round lobes: a doily, a biscuit or a flower.</summary>
    public static Outline Scallop(float radius, int lobes, float depth) =>
        Radial(lobes * 8, angle => radius - depth * (1 - Abs(Cos(angle * lobes / 2))));

    /// <summary>A drop, point upwards, whose round end is centred on the origin.</summary>
    public static Outline Drop(float radius) =>
        Symmetric((0.55f, -1.05f), (1.15f, -0.3f), (0.85f, 0.65f), (0.08f, 1.75f)).Smoothed().Scaled(radius);

    /// <summary>Part of a circle, open, in degrees anticlockwise from the right.</summary>
    public static Outline Arc(float radius, float from, float to, int steps = 12) =>
        new(
            Enumerable
                .Range(0, steps + 1)
                .Select(i => float.Lerp(from, to, (float)i / steps) / 180)
                .Select(a => new Vector2(float.CosPi(a), float.SinPi(a)) * radius),
            isClosed: false
        );

    public Outline At(float x, float y) => Warped(point => point + new Vector2(x, y));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => Warped(point => point * new Vector2(x, y));

    public Outline Turned(float degrees) =>
        Warped(point => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians)));

    public Outline Warped(Func<Vector2, Vector2> move) => new(Points.Select(move), isClosed);

    public Outline Reversed() => new(Points.Reverse(), isClosed);

    /// <summary>Cuts every corner, several times over, until the outline is a flowing curve.</summary>
    public Outline Smoothed(int times = 2)
    {
        if (times == 0)
            return this;

        var cut = Edges.SelectMany(edge => new[] { 0.25f, 0.75f }, (edge, t) => Vector2.Lerp(edge.From, edge.To, t));
        return new Outline(isClosed ? cut : [Points[0], .. cut, Points[^1]], isClosed).Smoothed(times - 1);
    }

    /// <summary>Keeps the straight edges, and rounds each corner from the given distance before it.</summary>
    public Outline Rounded(float radius, int steps = 3)
    {
        var rounded = Points.SelectMany(Corner).ToList();
        // Neighbouring corners meet in the middle of a short edge.
        return new(
            rounded.Where(
                (point, i) =>
                    Vector2.Distance(point, rounded[(i + 1) % rounded.Count]) > 1e-5f
                    || !isClosed && i == rounded.Count - 1
            ),
            isClosed
        );

        IEnumerable<Vector2> Corner(Vector2 corner, int i)
        {
            if (!isClosed && (i == 0 || i == Points.Count - 1))
                return [corner];

            var (from, to) = (Towards(i + Points.Count - 1), Towards(i + 1));
            return Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

            Vector2 Towards(int neighbour)
            {
                var edge = Points[neighbour % Points.Count] - corner;
                return corner + edge.Normalized() * Min(radius, edge.Length() / 2);
            }
        }
    }

    /// <summary>Adds points until no edge is longer than given, so that paint, shade and warps have something to hold.</summary>
    public Outline Divided(float longest)
    {
        var divided = Edges.SelectMany(edge =>
        {
            var count = (int)Ceiling(Vector2.Distance(edge.From, edge.To) / longest);
            return Enumerable.Range(0, count).Select(i => Vector2.Lerp(edge.From, edge.To, (float)i / count));
        });
        return new(isClosed ? divided : [.. divided, Points[^1]], isClosed);
    }

    /// <summary>A round cord along the outline, in the plane z = 0: piping, a rim, a drawn line.</summary>
    public Shape Piped(float radius, int sides = 8)
    {
        var trace = Trace.Select(point => new Vector3(point, 0)).ToArray();
        return Shapes.Sweep(Shapes.Spline(trace), _ => radius, trace.Length - 1, sides);
    }

    private static Vector2 ToVector((float X, float Y) point) => new(point.X, point.Y);
}
