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

    public const float Thickness = 0.085f;

    private const float PuddleRadius = 0.74f;
    private const float PuddleHeight = 0.17f;
    private const float CornerReach = 1.72f;
    private const int Spokes = 96;

    private const int InnerRings = 18;

    /// <summary>The puddle's rings of vertices, as shares of its radius. They crowd at its bulging edge.</summary>
    private static readonly float[] Rings =
    [
        1,
        0.985f,
        0.96f,
        0.925f,
        .. Enumerable.Range(0, InnerRings).Select(i => 0.89f * (InnerRings - i) / InnerRings),
    ];

    /// <summary>A strip's rounded edge, from its foot: how far in, and the share of the full height.</summary>
    private static readonly (float In, float Up)[] Bevel = [(0, 0), (0.007f, 0.6f), (0.022f, 0.9f), (0.05f, 1)];

    private static readonly Finish Wet = new(1, Glow: 0.08f, Softness: 1);
    private static readonly Finish Frozen = new(0.45f, Glow: 0.12f, Softness: 0.9f);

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

    /// <summary>Dulls the wet milk, and frosts it over, as the spreading nears its end.</summary>
    public static void Frost(Mesh milk, float progress)
    {
        var frozen = Ramp(0.55f, 0.95f, progress);
        Array.Fill(milk.Finishes, Vector4.Lerp(Wet.Packed, Frozen.Packed, frozen));
        for (var i = 0; i < milk.Colors.Length; i++)
            milk.Colors[i] = Frosted(FrostAt(milk.Positions[i]) * frozen, milk.Colors[i].A);
        milk.MarkChanged();
    }

    /// <summary>The z of a strip's middle; the first is the nearest.</summary>
    public static float StripZ(int index, int count) => ((index + 0.5f) / count - 0.5f) * Depth;

    /// <summary>One of the strips that lie along x, turned to run from its origin to z = -1.</summary>
    public static Shape Strip(int index, int count)
    {
        var middle = StripZ(index, count);
        return Band(middle, Depth / count, rows: 20).At(Width / 2, 0, -middle).Turned(y: 90).Scaled(1, 1, 1 / Width);
    }

    /// <summary>The sheet in one piece, with rows enough to be rolled up along z.</summary>
    public static Shape Whole() => Band(0, Depth, rows: 72);

    private static Shape Band(float middle, float depth, int rows)
    {
        const int columns = 44;
        return Lattice(
                columns,
                rows,
                (column, row) =>
                {
                    var (x, riseX) = Across(column, columns, Width + 0.04f);
                    var (z, riseZ) = Across(row, rows, depth - 0.002f);
                    var point = Ragged(new(x, 0, z + middle));
                    return point with { Y = riseX * riseZ * (Thickness + 0.016f * (Streaks(point) - 0.5f)) };
                }
            )
            .Select(vertex =>
                vertex with
                {
                    Finish = Frozen,
                    Color = Frosted(FrostAt(vertex.Position), Ramp(0, Thickness * 1.05f, vertex.Position.Y)),
                }
            )
            .DrawnBy(Shader.TwoSided);
    }

    private static Color Frosted(float frost, float openness) => (Color.White * (1 + frost)).WithAlpha(openness);

    // Thickest along the sheet's edge, which shows the player where the milk has arrived.
    private static float FrostAt(Vector3 point) =>
        0.05f * Streaks(point)
        + 0.13f * Ramp(0.4f, 0.85f, Clouds(point.X * 2.4f + 7, point.Z * 3))
        + 0.22f * Ramp(0.74f, 1.05f, Max(Abs(2 * point.X / Width), Abs(2 * point.Z / Depth)));

    private static float Streaks(Vector3 point) => Bumps(point.X * 1.1f, point.Z * 5.5f + Sin(point.X * 1.7f) * 0.9f);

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
                point.X + towardsEnd * (Bumps(point.Z * 6, Sign(point.X) * 5) - 0.5f) * 0.07f,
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
        mesh.ComputeNormals();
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
