using System.Runtime.CompilerServices;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Modelling;

/// <summary>
/// Painted surfaces in space. A shape never changes: each operation gives a new one, so a shape can be used many
/// times over. A list of shapes is a shape too: <c>Shape snowman = [Ball(1), Ball(0.6f).At(0, 1.3f, 0)];</c>
/// </summary>
[CollectionBuilder(typeof(Shapes), nameof(Shapes.Group))]
public sealed partial class Shape
{
    private TriangleTree? _tree;

    internal Shape(params Piece[] pieces) => Pieces = pieces;

    public Bounds Bounds => Bounds.Of([.. Pieces.SelectMany(piece => piece.Vertices, (_, vertex) => vertex.Position)]);

    internal Piece[] Pieces { get; }
    internal TriangleTree Tree => _tree ??= BuildTree();

    public IEnumerator<Shape> GetEnumerator() => Pieces.Select(piece => new Shape(piece)).GetEnumerator();

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Select(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns about the origin, in degrees: z first, then x, then y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the y axis to a direction.</summary>
    public Shape Aimed(Vector3 direction) => Turned(Rotations.Between(Vector3.Up, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its reflection in x: a pair of ears, eyes or handles.</summary>
    public Shape Paired() => [this, Scaled(-1, 1, 1)];

    /// <summary>Copies spaced evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turned(y: 360f * i / count));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Piece.Direction(Vector3.TransformNormal(vertex.Normal, forNormals)),
            }
        );
        return matrix.GetDeterminant() < 0 ? moved.Each(piece => piece.Rewound()) : moved;
    }

    /// <summary>Moves every vertex, and shades the result smooth.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Select(vertex => vertex with { Position = move(vertex.Position) }).Smoothed();

    /// <summary>Pushes every vertex out along its normal.</summary>
    public Shape Embossed(Func<Vertex, float> height) =>
        Select(vertex => vertex with { Position = vertex.Position + vertex.Normal * height(vertex) }).Smoothed();

    /// <summary>
    /// Presses a shape drawn at z = 0 on to the front of another, as a face goes on a head. What stood out towards
    /// -z still stands out as far.
    /// </summary>
    public Shape Onto(Shape target, float lift = 0.004f)
    {
        var bounds = target.Bounds;
        return Warped(point =>
        {
            var ray = new Ray(point with { Z = bounds.Min.Z - 1 }, Vector3.Forward);
            var depth = target.Hit(ray)?.Point.Z ?? bounds.Center.Z;
            return point with { Z = point.Z + depth - lift };
        });
    }

    /// <summary>Wraps a shape drawn at z = 0 round the y axis, like a label; the radius is a function of height.</summary>
    public Shape Wrapped(Func<float, float> radius)
    {
        var middle = radius(Bounds.Center.Y);
        return Warped(point => Shapes.Polar(0.5f + point.X / (middle * MathF.Tau), radius(point.Y) - point.Z, point.Y));
    }

    public Shape InsideOut() =>
        Select(vertex => vertex with { Normal = -vertex.Normal }).Each(piece => piece.Rewound());

    /// <summary>Shades each triangle flat, for gems and crystals.</summary>
    public Shape Faceted() => Each(piece => piece.Faceted());

    /// <summary>Not drawn, but it darkens the creases of what is: the wall behind a shelf, the cup round a roll.</summary>
    public Shape AsOccluder() => Each(piece => piece with { IsDrawn = false });

    /// <summary>Where a ray first meets the shape, for setting one thing on another.</summary>
    public (Vector3 Point, Vector3 Normal)? Hit(Ray ray) =>
        Tree.Cast(ray) is var (distance, normal) ? (ray.PointAt(distance), normal) : null;

    public Shape Select(Func<Vertex, Vertex> change) => Each(piece => piece.Select(change));

    /// <summary>One mesh with a sub-mesh for each material, and those materials. Most callers want a <see cref="Model"/>.</summary>
    public (Mesh Mesh, Material[] Materials) Merge(string name = "")
    {
        var groups = Pieces.Where(piece => piece.IsDrawn).GroupBy(piece => piece.Material).ToArray();
        var (vertices, indices) = Lattices.Join(groups.SelectMany(group => group));
        var subMeshes = new SubMesh[groups.Length];
        for (var (i, first) = (0, 0); i < groups.Length; first += subMeshes[i++].IndexCount)
            subMeshes[i] = new(first, groups[i].Sum(piece => piece.Indices.Length));

        var mesh = new Mesh
        {
            Name = name,
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uv = [.. vertices.Select(vertex => vertex.Uv)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Finishes = [.. vertices.Select(vertex => vertex.Finish.Packed)],
            Indices = indices,
            SubMeshes = subMeshes.Length > 1 ? subMeshes : [],
        };
        return (mesh, [.. groups.Select(group => group.Key)]);
    }

    private Shape Smoothed() => Each(piece => piece.Smoothed());

    private Shape Each(Converter<Piece, Piece> change) => new(Array.ConvertAll(Pieces, change));

    private TriangleTree BuildTree()
    {
        var (vertices, indices) = Lattices.Join(Pieces.Where(piece => piece.IsSolid));
        return new(Array.ConvertAll(vertices, vertex => vertex.Position), indices);
    }
}
