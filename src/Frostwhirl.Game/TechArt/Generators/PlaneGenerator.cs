/*
 * Builds a flat grid in two passes: points are laid out row by row from a corner at 0, with
 * optional jitter, then neighbouring points are joined into triangles by index. Starting the
 * component runs Validate, which fills in unset sizes and calls Generate, which replaces the mesh
 * of the object's view. Calling Generate directly skips those defaults and throws on a size that
 * is not positive.
 */
using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.Geometry;

/// <summary>Gives its object's mesh view a level grid, whose vertices may be jittered.</summary>
public sealed class PlaneGenerator : Component
{
    public Vector2 Size { get; set; }
    public Vector2 SegmentSize { get; set; }
    public bool RandomizeVertices { get; set; }

    /// <summary>Keeps the border straight: its vertices move only along it.</summary>
    public bool FlatEdge { get; set; }

    /// <summary>The most that a vertex moves, in segments.</summary>
    public float Value { get; set; }

    public bool UsePerlinNoise { get; set; }
    public float PerlinNoiseScale { get; set; }
    public float PerlinNoiseOffset { get; set; }

    /// <summary>Call it after changing a value. A size that was never set becomes 1 × 1.</summary>
    public void Validate()
    {
        // Only a size that is zero on both axes is replaced; one such as (0, 3) stays and makes
        // Generate throw.
        if (Size == Vector2.Zero)
            Size = Vector2.One;
        if (SegmentSize == Vector2.Zero)
            SegmentSize = Vector2.One;
        Generate();
    }

    public void Generate()
    {
        if (!Vector2.GreaterThanAll(Vector2.Min(Size, SegmentSize), Vector2.Zero))
            throw new InvalidOperationException(
                $"The size {Size} and segment size {SegmentSize} of \"{Object}\" must be above zero on both axes."
            );

        // One more point than segments on each axis, rounded up so that the grid reaches the full
        // size: 2.5 with segments of 1 gives 4 columns, at 0, 1, 2 and 2.5.
        var (columns, rows) = (
            (int)MathF.Ceiling(Size.X / SegmentSize.X) + 1,
            (int)MathF.Ceiling(Size.Y / SegmentSize.Y) + 1
        );
        List<Vector2> points = [];
        for (var j = 0; j < rows; j++)
        for (var i = 0; i < columns; i++)
        {
            // The clamp cuts the last segment short where the size is no whole number of segments.
            var point = Vector2.Min(Size, SegmentSize * new Vector2(i, j));
            // With FlatEdge, the first and last columns keep their x and the first and last rows
            // their y, so corners stay put.
            if (Moves(i, columns))
                point.X += Value * GetRandomValue(point.X, point.Y) * SegmentSize.X;
            if (Moves(j, rows))
                point.Y += Value * GetRandomValue(point.X, point.Y) * SegmentSize.Y;
            points.Add(point);
        }

        List<int> tris = [];
        // Here k is the near corner of each cell in column i, stepping one row at a time and
        // stopping before the last row. With 3 columns, the first cell gives 0, 1, 3 and 1, 4, 3.
        for (var i = 0; i < columns - 1; i++)
        for (var k = i; k < (rows - 1) * columns; k += columns)
            tris.AddRange(k, k + 1, k + columns, k + 1, k + columns + 1, k + columns);

        // Centres the grid on the object, with row 0 at +z. UVs come from the jittered points, so
        // they can pass 0 to 1 when the border moves.
        Object.Require<MeshView>().Mesh = new()
        {
            Name = FormattableString.Invariant($"Plane {Size.X:0.0}x{Size.Y:0.0}"),
            Positions = [.. points.Select(point => new Vector3(point.X - Size.X / 2, 0, Size.Y / 2 - point.Y))],
            Normals = [.. points.Select(_ => Vector3.Up)],
            Uv = [.. points.Select(point => point / Size)],
            Indices = [.. tris],
        };
    }

    protected override void OnStart() => Validate();

    private bool Moves(int index, int count) => RandomizeVertices && !(FlatEdge && (index == 0 || index == count - 1));

    private float GetRandomValue(float x, float z) =>
        UsePerlinNoise
            ? Noise.Perlin(PerlinNoiseOffset + PerlinNoiseScale * x, PerlinNoiseOffset + PerlinNoiseScale * z)
            : Chance.Value();
}
