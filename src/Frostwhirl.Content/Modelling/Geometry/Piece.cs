using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Modelling;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Finish Finish)
{
    public Vertex(Vector3 position, Vector2 uv = default, Vector3 normal = default)
        : this(position, normal, uv, Color.White, Finish.Satin) { }
}

/// <summary>One surface with one material. Its arrays are shared between shapes, and so never changed.</summary>
internal sealed record Piece(Vertex[] Vertices, int[] Indices)
{
    private const float WeldsPerUnit = 9973;

    public Material Material { get; init; } = Materials.Surface;
    public bool IsDrawn { get; init; } = true;

    /// <summary>Whether it takes and gives shade, which glass and printed marks do not.</summary>
    public bool IsSolid => !Material.Shader.IsTransparent && Vertices.Any(vertex => vertex.Finish.Glow < 1);

    public Piece Select(Func<Vertex, Vertex> change) =>
        this with
        {
            Vertices = Array.ConvertAll(Vertices, change.Invoke),
        };

    public Piece Rewound()
    {
        int[] indices = [.. Indices];
        for (var i = 0; i < indices.Length; i += 3)
            (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        return this with { Indices = indices };
    }

    /// <summary>For each vertex, the first one in the same place, so that seams and poles can be shaded as one.</summary>
    public int[] Welds()
    {
        var firstAt = new Dictionary<(int, int, int), int>(Vertices.Length);
        var welds = new int[Vertices.Length];
        for (var i = 0; i < welds.Length; i++)
        {
            // The odd scale and offset keep round coordinates away from the borders between cells.
            var cell = Vector3.Round(Vertices[i].Position * WeldsPerUnit + new Vector3(0.13f));
            var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
            welds[i] = firstAt.TryAdd(key, i) ? i : firstAt[key];
        }
        return welds;
    }

    public Piece Smoothed()
    {
        var welds = Welds();
        var sums = new Vector3[Vertices.Length];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var normal = FaceNormal(i);
            if (normal.Length() is var area and > 1e-10f)
                foreach (var corner in Indices.AsSpan(i, 3))
                    sums[welds[corner]] += normal / MathF.Sqrt(area);
        }

        var vertices = new Vertex[Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = Vertices[i] with { Normal = Direction(sums[welds[i]]) };
        return this with { Vertices = vertices };
    }

    public Piece Faceted() =>
        this with
        {
            Vertices =
            [
                .. Indices.Select((corner, i) => Vertices[corner] with { Normal = Direction(FaceNormal(i - i % 3)) }),
            ],
            Indices = [.. Enumerable.Range(0, Indices.Length)],
        };

    public static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.Up;

    private Vector3 FaceNormal(int firstIndex)
    {
        var corner = Vertices[Indices[firstIndex]].Position;
        return Vector3.Cross(
            Vertices[Indices[firstIndex + 1]].Position - corner,
            Vertices[Indices[firstIndex + 2]].Position - corner
        );
    }
}
