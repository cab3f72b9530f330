using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Rendering;
using static System.MathF;
using static Frostwhirl.Content.Modelling.Patterns;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The milk on the plate: the puddle, and the strips of the sheet that it is spread into.</summary>
public static class FrozenSheet
{
    /// <summary>Along x.</summary>
    public const float Width = 2.7f;

    /// <summary>Along z.</summary>
    public const float Depth = 2.5f;

    private const float PuddleRadius = 0.74f;
    private const float PuddleHeight = 0.17f;
    private const float StripHeight = 0.07f;
    private const float CornerReach = 1.72f;
    private const int Spokes = 96;

    private static readonly float[] Rings =
    [
        1,
        0.985f,
        0.96f,
        0.925f,
        0.88f,
        0.82f,
        0.75f,
        0.67f,
        0.59f,
        0.51f,
        0.43f,
        0.35f,
        0.27f,
        0.18f,
        0.09f,
    ];

    /// <summary>A strip's rounded edge, from its foot: how far in, and the share of the full height.</summary>
    private static readonly (float In, float Up)[] Bevel = [(0, 0), (0.004f, 0.6f), (0.016f, 0.9f), (0.04f, 1)];

    private static readonly Finish Wet = new(1, Glow: 0.08f, Softness: 1);

    /// <summary>Every triangle shares its corners, so that it shades smoothly whatever shape it is pushed into.</summary>
    public static Mesh Puddle { get; } = MakePuddle();

    /// <summary>The sheet's edge, level with the origin.</summary>
    public static Vector3[] Edge(float margin) =>
        [
            .. Enumerable
                .Range(0, Spokes)
                .Select(i => Polar((float)i / Spokes, 1))
                .Select(way => way * (margin + Min(CornerReach, Min(Width / 2 / Abs(way.X), Depth / 2 / Abs(way.Z))))),
        ];

    /// <summary>Wet at first, then frosted in streaks as the spreading nears its end.</summary>
    public static Vector4 FinishAt(Vector3 point, float progress) =>
        Vector4.Lerp(Wet.Packed, Frosted(point).Packed, Ramp(0.6f, 0.97f, progress));

    /// <summary>The z of a strip's middle; the first is the nearest.</summary>
    public static float StripZ(int index, int count) => ((index + 0.5f) / count - 0.5f) * Depth;

    /// <summary>One of the strips that lie along x, turned to run from its origin to z = -1.</summary>
    public static Shape Strip(int index, int count)
    {
        const int columns = 44,
            rows = 20;
        var middle = StripZ(index, count);
        return Lattice(
                columns,
                rows,
                (column, row) =>
                {
                    var (x, riseX) = Across(column, columns, Width + 0.04f);
                    var (z, riseZ) = Across(row, rows, Depth / count + 0.004f);
                    var point = Ragged(new(x, 0, z + middle));
                    return point with { Y = riseX * riseZ * (StripHeight + 0.016f * (Streaks(point) - 0.5f)) };
                }
            )
            .Select(vertex =>
                vertex with
                {
                    Finish = Frosted(vertex.Position),
                    Color = Color.White.WithAlpha(Ramp(-0.03f, 0.055f, vertex.Position.Y)),
                }
            )
            .At(Width / 2, 0, -middle)
            .Turned(y: 90)
            .Scaled(1, 1, 1 / Width)
            .DrawnBy(Shader.TwoSided);
    }

    private static Finish Frosted(Vector3 point) => new(0.4f, Glow: 0.06f + 0.4f * Streaks(point), Softness: 0.9f);

    private static float Streaks(Vector3 point) => Bumps(point.X * 1.2f, point.Z * 13 + Sin(point.X * 1.7f) * 1.6f);

    /// <summary>The place and the height of one line of vertices, out of those that cross a strip.</summary>
    private static (float Place, float Rise) Across(int line, int last, float size)
    {
        var fromEdge = Math.Min(line, last - line);
        if (fromEdge < Bevel.Length)
            return ((size / 2 - Bevel[fromEdge].In) * (line == fromEdge ? -1 : 1), Bevel[fromEdge].Up);

        return ((line - last / 2f) / (last - 2 * (Bevel.Length - 1)) * (size - 2 * Bevel[^1].In), 1);
    }

    /// <summary>Rounds off the sheet's corners as the spreading does, and roughens its edge.</summary>
    private static Vector3 Ragged(Vector3 point)
    {
        var (towardsEnd, towardsSide) = (Pow(2 * point.X / Width, 8), Pow(2 * point.Z / Depth, 8));
        var corner = 1 - (1 - CornerReach / Length(Width / 2, Depth / 2)) * towardsEnd * towardsSide;
        return new Vector3(
                point.X + towardsEnd * (Bumps(point.Z * 6, Sign(point.X) * 5) - 0.5f) * 0.09f,
                0,
                point.Z + towardsSide * (Bumps(point.X * 4, Sign(point.Z) * 9) - 0.5f) * 0.07f
            ) * corner;
    }

    private static Mesh MakePuddle()
    {
        Vector3[] positions =
        [
            .. Rings.SelectMany(ring =>
                Enumerable.Range(0, Spokes).Select(spoke => PuddleAt((float)spoke / Spokes, ring))
            ),
            PuddleAt(0, 0),
        ];
        var indices = new List<int>();
        for (var outer = 0; outer < positions.Length - 1; outer++)
        {
            var next = outer - outer % Spokes + (outer + 1) % Spokes;
            var (inner, innerNext) = (
                Math.Min(outer + Spokes, positions.Length - 1),
                Math.Min(next + Spokes, positions.Length - 1)
            );
            indices.AddRange([outer, inner, next]);
            if (inner != innerNext)
                indices.AddRange([next, inner, innerNext]);
        }

        var mesh = new Mesh
        {
            Name = "Puddle",
            Positions = positions,
            Indices = [.. indices],
            Finishes = [.. positions.Select(_ => Wet.Packed)],
            Colors = [.. positions.Select(point => Color.White.WithAlpha(Ramp(-0.07f, 0.07f, point.Y)))],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    // A bulging edge, with the ripples that the stream leaves inside it.
    private static Vector3 PuddleAt(float turn, float ring)
    {
        var wobble = 1 + 0.009f * float.SinPi(turn * 10) + 0.006f * float.SinPi(turn * 14 + 0.6f);
        var ripple = 1 + 0.11f * float.CosPi(ring * 6.2f) * Ramp(0.95f, 0.6f, ring);
        return Polar(turn, PuddleRadius * ring * wobble, PuddleHeight * Sqrt(1 - Pow(ring, 4)) * ripple);
    }
}
