using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Physics;

/// <summary>Nested boxes around a mesh's triangles, each halved along its longest side.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    private readonly Triangle[] _triangles;

    // Depth first: a branch's children follow it, and Next is where to go on when its box is missed.
    private readonly List<(Bounds Box, int First, int LeafCount, int Next)> _nodes = [];

    public TriangleTree(Mesh mesh)
    {
        var (points, corners) = (mesh.Positions, mesh.Indices);
        _triangles =
        [
            .. Enumerable
                .Range(0, corners.Length / 3)
                .Select(i => new Triangle(
                    points[corners[3 * i]],
                    points[corners[3 * i + 1]],
                    points[corners[3 * i + 2]]
                ))
                .Where(triangle => triangle.AreaVector.LengthSquared() > 0),
        ];
        if (_triangles.Length > 0)
            Build(0, _triangles.Length);
    }

    public void Collect(Bounds box, List<Triangle> found)
    {
        for (var i = 0; i < _nodes.Count; )
        {
            var node = _nodes[i];
            var reached = node.Box.Overlaps(box);
            i = reached ? i + 1 : node.Next;
            foreach (var triangle in _triangles.AsSpan(node.First, reached ? node.LeafCount : 0))
                if (triangle.Bounds.Overlaps(box))
                    found.Add(triangle);
        }
    }

    public (float Distance, Vector3 Normal)? Cast(Ray ray)
    {
        var (nearest, hit) = (float.PositiveInfinity, default(Triangle));
        for (var i = 0; i < _nodes.Count; )
        {
            var node = _nodes[i];
            var reached = node.Box.Entry(ray) < nearest;
            i = reached ? i + 1 : node.Next;
            foreach (var triangle in _triangles.AsSpan(node.First, reached ? node.LeafCount : 0))
                if (triangle.DistanceAlong(ray) is var distance && distance < nearest)
                    (nearest, hit) = (distance, triangle);
        }
        return float.IsFinite(nearest) ? (nearest, hit.NormalTowards(ray.Origin)) : null;
    }

    private void Build(int first, int count)
    {
        var triangles = _triangles.AsSpan(first, count);
        var box = triangles[0].Bounds;
        foreach (var triangle in triangles)
            box = box.Including(triangle.Bounds);

        var index = _nodes.Count;
        _nodes.Add(default);
        if (count > LeafSize)
        {
            var half = Partition(triangles, box);
            Build(first, half);
            Build(first + half, count - half);
        }
        _nodes[index] = (box, first, count > LeafSize ? 0 : count, _nodes.Count);
    }

    /// <summary>Moves the triangles of the box's lower half to the front, and says how many the first child takes.</summary>
    private static int Partition(Span<Triangle> triangles, Bounds box)
    {
        var size = box.Size;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        var lower = 0;
        for (var i = 0; i < triangles.Length; i++)
        {
            if (triangles[i].Center[axis] >= box.Center[axis])
                continue;
            (triangles[lower], triangles[i]) = (triangles[i], triangles[lower]);
            lower++;
        }
        return lower == 0 || lower == triangles.Length ? triangles.Length / 2 : lower;
    }
}
