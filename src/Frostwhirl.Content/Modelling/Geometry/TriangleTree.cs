/*
 * Finds the nearest hit of a ray on a set of pieces. The constructor joins them into one array of
 * triangles, which Build reorders in place while it splits it into nested runs, each with a box in
 * the node list. Cast walks the nodes with a small stack of its own, and leaves out boxes that the
 * ray misses or that lie beyond the best hit so far. After construction, triangles and nodes are
 * only read.
 */
using System.Runtime.CompilerServices;

namespace Frostwhirl.Content.Modelling;

/// <summary>Triangles sorted into nested boxes, so that a ray need try only a few of them.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    /// <summary>
    /// Limits both the recursion in Build and the stack in Cast. Each level of branches adds at
    /// most one pending node, so 60 levels need 61 places.
    /// </summary>
    private const int MaxDepth = 60;

    private readonly Triangle[] _triangles;
    /// <summary>
    /// The root's place exists from the start, because Build fills a node that its caller has
    /// already added.
    /// </summary>
    private readonly List<Node> _nodes = [default];

    public TriangleTree(IEnumerable<Piece> pieces)
    {
        var (vertices, indices) = Lattices.Join(pieces);
        _triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < _triangles.Length; i++)
        {
            var corner = vertices[indices[3 * i]].Position;
            _triangles[i] = new(
                corner,
                vertices[indices[3 * i + 1]].Position - corner,
                vertices[indices[3 * i + 2]].Position - corner
            );
        }
        Build(0, 0, _triangles.Length, 0);
    }

    /// <summary>The distance to the nearest triangle, or <paramref name="reach"/> if none is nearer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Cast(Vector3 origin, Vector3 direction, float reach, out Vector3 normal)
    {
        // Stays zero if nothing is hit; otherwise it is a cross product of two sides, not of unit
        // length.
        normal = default;
        // The span holds only while the list does not grow, and Build is done by then.
        var nodes = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_nodes);
        // The tiny offset turns a zero component into a large finite inverse. Infinity times zero
        // would be NaN for an origin level with a side of a box.
        var inverse = Vector3.One / (direction + new Vector3(1e-12f));
        Span<int> pending = stackalloc int[MaxDepth + 2];
        for (var count = 1; count > 0; )
        {
            ref readonly var node = ref nodes[pending[--count]];
            var (a, b) = ((node.Min - origin) * inverse, (node.Max - origin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            // The ray is inside the box from the last entry to the first exit. Entries at 2, 3 and
            // 1 with exits at 5, 6 and 4 overlap from 3 to 4, but a reach of 2.5 rules the box
            // out.
            var enters = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            if (enters > float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach)))
                continue;

            if (node.Count == Node.Branch)
            {
                pending[count++] = node.First;
                pending[count++] = node.First + 1;
                continue;
            }
            // Each hit shortens the reach, so later triangles and boxes must be nearer to count.
            // Distances are in lengths of the direction vector.
            foreach (ref readonly var triangle in _triangles.AsSpan(node.First, node.Count))
                if (triangle.Distance(origin, direction) is var distance and > 0 && distance < reach)
                    (reach, normal) = (distance, Vector3.Cross(triangle.Side, triangle.OtherSide));
        }
        return reach;
    }

    /// <summary>
    /// Fills the node at the index for one run of triangles, then splits the run between two
    /// children. It moves triangles only within that run, so the ranges of other nodes stay true.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Build(int index, int first, int count, int depth)
    {
        var triangles = _triangles.AsSpan(first, count);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        // The first box holds whole triangles, for the ray test; the second holds just their
        // centres, to choose the split.
        var (lowest, highest) = (min, max);
        foreach (ref readonly var triangle in triangles)
        {
            var (a, b, c) = (triangle.Corner, triangle.Corner + triangle.Side, triangle.Corner + triangle.OtherSide);
            min = Vector3.MinNative(Vector3.MinNative(min, a), Vector3.MinNative(b, c));
            max = Vector3.MaxNative(Vector3.MaxNative(max, a), Vector3.MaxNative(b, c));
            (lowest, highest) = (
                Vector3.MinNative(lowest, triangle.Centre),
                Vector3.MaxNative(highest, triangle.Centre)
            );
        }
        if (count <= LeafSize || depth == MaxDepth)
        {
            _nodes[index] = new(min, max, first, count);
            return;
        }

        var spread = highest - lowest;
        var axis =
            spread.X > spread.Y && spread.X > spread.Z ? 0
            : spread.Y > spread.Z ? 1
            : 2;
        // Centres at 0, 1, 2, 3 and 10 split at 5, into runs of four and one.
        var (middle, below) = ((lowest[axis] + highest[axis]) / 2, 0);
        for (var i = 0; i < count; i++)
            if (triangles[i].Centre[axis] < middle)
            {
                (triangles[i], triangles[below]) = (triangles[below], triangles[i]);
                below++;
            }
        // Centres that coincide all fall on one side. Halving by number keeps both children from
        // being empty, so the recursion makes progress.
        if (below == 0 || below == count)
            below = count / 2;

        // Both children are added together before either is built, since Cast finds the second at
        // First + 1 and deeper calls append more nodes.
        var children = _nodes.Count;
        _nodes.AddRange(default, default);
        _nodes[index] = new(min, max, children, Node.Branch);
        Build(children, first, below, depth + 1);
        Build(children + 1, first + below, count - below, depth + 1);
    }

    /// <summary>A run of triangles, or a branch whose two children start at <paramref name="First"/>.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count)
    {
        /// <summary>
        /// Negative, so that it differs from any leaf's count, even the 0 of an empty tree.
        /// </summary>
        public const int Branch = -1;
    }

    private readonly record struct Triangle(Vector3 Corner, Vector3 Side, Vector3 OtherSide)
    {
        // A ray down a shared edge must not slip between its two triangles.
        private const float Overlap = 1e-4f;

        public Vector3 Centre => Corner + (Side + OtherSide) / 3;

        /// <summary>How far along a ray the triangle is; not above zero if the ray misses.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Distance(Vector3 origin, Vector3 direction)
        {
            var across = Vector3.Cross(direction, OtherSide);
            var (scale, offset) = (1 / Vector3.Dot(Side, across), origin - Corner);
            var u = Vector3.Dot(offset, across) * scale;
            // A ray parallel to the triangle makes the scale infinite and u infinite or NaN. The
            // negated pattern rejects both, where a plain test for being outside would let NaN
            // through.
            if (u is not (>= -Overlap and <= 1 + Overlap))
                return 0;

            var along = Vector3.Cross(offset, Side);
            var v = Vector3.Dot(direction, along) * scale;
            return v >= -Overlap && u + v <= 1 + Overlap ? Vector3.Dot(OtherSide, along) * scale : 0;
        }
    }
}
