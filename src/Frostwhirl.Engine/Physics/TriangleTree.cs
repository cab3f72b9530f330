/*
 * Builds a tree of bounding boxes over a triangle mesh in the constructor, then answers ray casts
 * and box queries from it. Build reorders _triangles in place so that each node covers one
 * contiguous run, and appends the nodes to _nodes depth first. Cast and Collect walk that list
 * forwards without a stack: a reached box leads to the next index, a missed one to its Next, past
 * its whole subtree.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Physics;

/// <summary>Triangles sorted into nested boxes, so that a ray or a box need try only a few of them.</summary>
public sealed class TriangleTree
{
    private const int LeafSize = 4;

    // Keeps a ray that runs along an axis from dividing by zero.
    private const float Slant = 1e-12f;

    private readonly Triangle[] _triangles;
    private readonly List<Node> _nodes = [];

    public TriangleTree(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> corners)
    {
        // Sized for the full input; dropped triangles leave default entries at the end, which no
        // node covers.
        _triangles = new Triangle[corners.Length / 3];
        var count = 0;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var triangle = new Triangle(points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            // A triangle without area has no normal, and Cast would normalize a zero vector.
            if (triangle.AreaVector.LengthSquared() > 0)
                _triangles[count++] = triangle;
        }
        // With no triangles the node list stays empty, so Cast returns null and Collect adds
        // nothing.
        if (count > 0)
            Build(0, count);
    }

    /// <summary>The nearest triangle within reach, met from either side, with the normal of its front.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (float Distance, Vector3 Normal)? Cast(Ray ray, float reach = float.MaxValue)
    {
        var nodes = CollectionsMarshal.AsSpan(_nodes);
        var inverse = Vector3.One / (ray.Direction + new Vector3(Slant));
        var hit = -1;
        for (var i = 0; i < nodes.Length; )
        {
            ref readonly var node = ref nodes[i];
            var (a, b) = ((node.Min - ray.Origin) * inverse, (node.Max - ray.Origin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            // The floor of 0 starts the ray at its origin, so boxes wholly behind it are missed.
            var enters = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            var reached = enters <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
            i = reached ? i + 1 : node.Next;
            // Branches have a LeafCount of 0, so only leaves test triangles. Each hit shortens
            // reach, which rules out later boxes that begin beyond it.
            for (var j = node.First; reached && j < node.First + node.LeafCount; j++)
                if (_triangles[j].DistanceAlong(ray) is var distance && distance < reach)
                    (reach, hit) = (distance, j);
        }
        return hit < 0 ? null : (reach, Vector3.Normalize(_triangles[hit].AreaVector));
    }

    internal void Collect(Bounds box, List<Triangle> found)
    {
        for (var i = 0; i < _nodes.Count; )
        {
            var node = _nodes[i];
            var reached = box.Overlaps(new Bounds(node.Min, node.Max));
            i = reached ? i + 1 : node.Next;
            foreach (var triangle in _triangles.AsSpan(node.First, reached ? node.LeafCount : 0))
                if (triangle.Bounds.Overlaps(box))
                    found.Add(triangle);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Build(int first, int count)
    {
        var triangles = _triangles.AsSpan(first, count);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (a, b, c) in triangles)
        {
            min = Vector3.MinNative(Vector3.MinNative(min, a), Vector3.MinNative(b, c));
            max = Vector3.MaxNative(Vector3.MaxNative(max, a), Vector3.MaxNative(b, c));
        }

        var index = _nodes.Count;
        // Holds the parent's place ahead of its children; its Next is known only once they are
        // added. Six triangles split three and three give node 0 with Next 3, and leaves 1 and 2
        // with Next 2 and 3.
        _nodes.Add(default);
        if (count > LeafSize)
        {
            var half = Partition(triangles);
            Build(first, half);
            Build(first + half, count - half);
        }
        _nodes[index] = new(min, max, first, count > LeafSize ? 0 : count, _nodes.Count);
    }

    /// <summary>Parts the triangles across their widest spread, and says how many the first child takes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Partition(Span<Triangle> triangles)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var triangle in triangles)
            (min, max) = (Vector3.MinNative(min, triangle.Center), Vector3.MaxNative(max, triangle.Center));

        var spread = max - min;
        var axis =
            spread.X > spread.Y && spread.X > spread.Z ? 0
            : spread.Y > spread.Z ? 1
            : 2;
        var (middle, lower) = ((min[axis] + max[axis]) / 2, 0);
        for (var i = 0; i < triangles.Length; i++)
        {
            if (triangles[i].Center[axis] >= middle)
                continue;
            (triangles[lower], triangles[i]) = (triangles[i], triangles[lower]);
            // Everything before lower has its centre below the middle.
            lower++;
        }
        // When all centres coincide, none is below the middle; halving by count keeps both
        // children non-empty, so Build's recursion ends.
        return lower == 0 || lower == triangles.Length ? triangles.Length / 2 : lower;
    }

    /// <summary>Depth first: a branch's children follow it, and Next is where to go on when its box is missed.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int LeafCount, int Next);
}
