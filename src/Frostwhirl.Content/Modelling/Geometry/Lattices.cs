namespace Frostwhirl.Content.Modelling;

internal static class Lattices
{
    /// <summary>Joins rows of vertices. Seen from the front, columns count to the right and rows upwards.</summary>
    public static Piece Of(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertexAt(i % (columns + 1), i / (columns + 1));

        var indices = new List<int>(columns * rows * 6);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var below = cell + cell / columns;
            var above = below + columns + 1;
            Add(below, above, above + 1);
            Add(below, above + 1, below + 1);
        }
        return new(vertices, [.. indices]);

        // Rows that shrink to a pole would leave triangles with no area.
        void Add(int a, int b, int c)
        {
            var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            if (p != q && q != r && r != p)
                indices.AddRange(a, b, c);
        }
    }

    public static Piece Join(IEnumerable<Piece> pieces)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var piece in pieces)
        {
            foreach (var index in piece.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(piece.Vertices);
        }
        return new([.. vertices], [.. indices]);
    }
}
