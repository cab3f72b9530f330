using Frostwhirl.Engine.Physics;

namespace Frostwhirl.Content.Modelling;

/// <summary>Measures how open to the sky each vertex is, by casting a fan of short rays from it.</summary>
internal sealed class Occlusion(TriangleTree surroundings, float reach, float? ground)
{
    private const int RayCount = 20;
    private const float GoldenAngle = 2.39996f;

    // A sunflower's pattern on the hemisphere round z, denser where light counts for more.
    private static readonly Vector3[] Fan =
    [
        .. Enumerable
            .Range(0, RayCount)
            .Select(i => (Lean: MathF.Sqrt((i + 0.5f) / RayCount * 0.94f), Turn: MathF.SinCos(i * GoldenAngle)))
            .Select(ray => new Vector3(
                ray.Lean * ray.Turn.Cos,
                ray.Lean * ray.Turn.Sin,
                MathF.Sqrt(1 - ray.Lean * ray.Lean)
            )),
    ];

    public Piece Bake(Piece piece)
    {
        var welds = piece.Welds();
        var openness = new float[welds.Length];
        Parallel.For(0, welds.Length, i => openness[i] = welds[i] == i ? Openness(piece.Vertices[i]) : 0);

        // Averaging over the triangles round each vertex hides how few rays there are.
        var sums = new Vector2[welds.Length];
        for (var i = 0; i < piece.Indices.Length; i += 3)
        {
            var (a, b, c) = (welds[piece.Indices[i]], welds[piece.Indices[i + 1]], welds[piece.Indices[i + 2]]);
            var sum = new Vector2(openness[a] + openness[b] + openness[c], 3);
            sums[a] += sum;
            sums[b] += sum;
            sums[c] += sum;
        }

        var vertices = piece.Vertices.Select(
            (vertex, i) =>
                sums[welds[i]] is { Y: > 0 } sum
                    ? vertex with
                    {
                        Color = vertex.Color.WithAlpha(sum.X / sum.Y),
                    }
                    : vertex
        );
        return piece with { Vertices = [.. vertices] };
    }

    private float Openness(Vertex vertex)
    {
        var normal = vertex.Normal;
        var origin = vertex.Position + normal * (reach * 0.015f);
        var tangent = Piece.Direction(Vector3.Cross(normal, new(0.31f, 0.83f, 0.46f)));
        var bitangent = Vector3.Cross(normal, tangent);
        var open = 0f;
        foreach (var ray in Fan)
        {
            var direction = tangent * ray.X + bitangent * ray.Y + normal * ray.Z;
            var limit =
                ground is { } floor && direction.Y < 0 ? Math.Clamp((floor - origin.Y) / direction.Y, 0, reach) : reach;
            var share = (surroundings.Cast(new Ray(origin, direction), limit)?.Distance ?? limit) / reach;
            open += share * share;
        }
        return open / RayCount;
    }
}
