using Frostwhirl.Engine.Rendering;
using static System.MathF;

namespace Frostwhirl.Content.Modelling;

/// <summary>
/// The words that models are written in; bring them in with <c>using static</c>. Up is +y and a model's front faces
/// -z. Shapes start white, and are centred on the origin unless they say otherwise.
/// </summary>
public static class Shapes
{
    private static readonly Color ShadowColor = Color.Hex(0x6B3F78);

    public static Shape Group(params ReadOnlySpan<Shape> shapes) =>
        new([.. shapes.ToArray().SelectMany(shape => shape.Pieces)]);

    public static Shape Repeat(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A point round the y axis. A turn of 0 is at the back, ¼ on the left, ½ at the front.</summary>
    public static Vector3 Polar(float turn, float radius, float height = 0) =>
        new(-float.SinPi(2 * turn) * radius, height, float.CosPi(2 * turn) * radius);

    /// <summary>Any surface, as a function of u and v in 0..1. Seen from outside, u runs right and v runs up.</summary>
    public static Shape Grid(int columns, int rows, Func<float, float, Vector3> surface) =>
        Lattice(columns, rows, (column, row) => surface((float)column / columns, (float)row / rows));

    /// <summary>As <see cref="Grid"/>, by column and row, each up to and including its count.</summary>
    public static Shape Lattice(int columns, int rows, Func<int, int, Vector3> surface) =>
        new(
            Lattices
                .Of(
                    columns,
                    rows,
                    (column, row) => new(surface(column, row), new((float)column / columns, (float)row / rows))
                )
                .Smoothed()
        );

    /// <summary>Spins a profile of (radius, height) round the y axis. Trace it outwards along the bottom, then up.</summary>
    public static Shape Lathe(Outline profile, int segments = 32)
    {
        var points = profile.Trace;
        return Lattice(
            segments,
            points.Count - 1,
            (column, row) => Polar((float)column / segments, points[row].X, points[row].Y)
        );
    }

    public static Shape Ball(float radius, int segments = 16) =>
        Grid(segments, Math.Max(3, segments * 2 / 3), (u, v) => Polar(u, float.SinPi(v), -float.CosPi(v)) * radius);

    public static Shape Ellipsoid(float x, float y, float z, int segments = 16) => Ball(1, segments).Scaled(x, y, z);

    /// <summary>A hoop lying flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Shape Ring(float radius, float thickness, int segments = 32, int sides = 8) =>
        Lathe(Outline.Circle(thickness, sides).At(radius, 0), segments);

    /// <summary>A cylinder with rounded edges, standing on the origin.</summary>
    public static Shape Puck(float radius, float height, float bevel, int segments = 28) =>
        Lathe(
            Outline
                .Open((0, 0), (radius, 0), (radius, height), (0, height))
                .Rounded(bevel)
                .Divided(Max(radius, height) / 3),
            segments
        );

    /// <summary>A box with rounded edges. Its faces are cut into cells of about the given size, to take paint and shade.</summary>
    public static Shape Box(float width, float height, float depth, float radius, float cell = 0.3f) =>
        new(RoundedBox.Make(new Vector3(width, height, depth) / 2, radius, cell));

    /// <summary>An outline given thickness along z, with rounded edges.</summary>
    /// <param name="puff">How far both faces bulge, like a cushion.</param>
    /// <param name="cell">The size of the faces' triangles; an eighth of the outline's size when left out.</param>
    public static Shape Extrude(
        Outline outline,
        float thickness,
        float bevel,
        float puff = 0,
        float? cell = null,
        Outline[]? holes = null
    ) => new(new Extrusion(outline, holes ?? [], cell).Solid(thickness, bevel, puff));

    /// <summary>A filled outline with no thickness, facing the front: a mark to put <see cref="Shape.Onto"/> something.</summary>
    public static Shape Flat(Outline outline, float? cell = null) => new(new Extrusion(outline, [], cell).Sheet());

    /// <summary>A smooth curve through points, as a function of 0..1.</summary>
    public static Func<float, Vector3> Spline(params (float X, float Y, float Z)[] points) =>
        Spline(Array.ConvertAll(points, point => new Vector3(point.X, point.Y, point.Z)));

    public static Func<float, Vector3> Spline(IReadOnlyList<Vector3> points) =>
        t =>
        {
            var along = Maths.Saturate(t) * (points.Count - 1);
            var i = Math.Min((int)along, points.Count - 2);
            var (x, b, c) = (along - i, points[i], points[i + 1]);
            var a = i > 0 ? points[i - 1] : 2 * b - c;
            var d = i + 2 < points.Count ? points[i + 2] : 2 * c - b;
            return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * x) * x) * x / 2;
        };

    /// <summary>A round-ended tube of one radius through points.</summary>
    public static Shape Tube(float radius, params (float X, float Y, float Z)[] points) =>
        Sweep(Spline(points), _ => radius, points.Length == 2 ? 1 : points.Length * 4, radius < 0.03f ? 6 : 10);

    /// <summary>A round-ended tube whose radius changes along its path.</summary>
    public static Shape Sweep(Func<float, Vector3> path, Func<float, float> radius, int steps = 16, int sides = 10) =>
        Sweep(path, (t, _) => radius(t), steps, sides);

    /// <summary>A tube whose radius depends on the place along it and on the angle round it, in radians.</summary>
    /// <param name="capLength">How far the ends bulge, in radii.</param>
    public static Shape Sweep(
        Func<float, Vector3> path,
        Func<float, float, float> radius,
        int steps = 16,
        int sides = 10,
        float capLength = 1
    )
    {
        const float nudge = 0.002f;
        var capRows = sides < 8 ? 2 : 3;
        var frames = new (Vector3 Centre, Vector3 Ahead, Vector3 Side)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var ahead = Piece.Direction(path(Min(1, t + nudge)) - path(Max(0, t - nudge)));
            // Each frame carries on from the last, so that the tube does not twist.
            var side =
                i > 0 ? frames[i - 1].Side
                : Abs(ahead.Z) > 0.9f ? Vector3.Up
                : Vector3.Forward;
            frames[i] = (path(t), ahead, Piece.Direction(side - ahead * Vector3.Dot(side, ahead)));
        }

        return Lattice(
            sides,
            steps + 2 * capRows,
            (column, row) =>
            {
                var step = Math.Clamp(row - capRows, 0, steps);
                var (centre, ahead, side) = frames[step];
                var (t, angle) = ((float)step / steps, Tau * (column % sides) / sides);
                var (beyond, girth) = float.SinCosPi((row - capRows - step) / (2f * capRows));
                var outwards = side * Cos(angle) + Vector3.Cross(side, ahead) * Sin(angle);
                return centre + outwards * radius(t, angle) * girth + ahead * radius(t, 0) * beyond * capLength;
            }
        );
    }

    /// <summary>A leaf growing up from the origin, its tip bent back by a share of its length.</summary>
    public static Shape Leaf(float length, float halfWidth, float bend = 0.3f, int rows = 8) =>
        Grid(
            8,
            rows,
            (u, v) =>
            {
                var point = Polar(u, halfWidth * Pow(float.SinPi(Pow(v, 0.85f)), 0.75f), v * length);
                return point with
                {
                    Z = point.Z * 0.16f - point.X * point.X / halfWidth * 0.35f + bend * length * v * v,
                };
            }
        );

    /// <summary>A soft plum blot on the ground, to seat a thing that moves.</summary>
    public static Shape ContactShadow(float radius, float strength = 0.4f) =>
        Grid(24, 6, (u, v) => Polar(u, radius * (1 - v), 0.004f))
            .PaintedByUv(uv => ShadowColor.WithAlpha(strength * Maths.SmoothStep(0, 0.6f, uv.Y)))
            .DrawnBy(Shader.Overlay);
}
