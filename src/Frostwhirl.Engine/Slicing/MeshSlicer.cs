using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Slicing;

/// <summary>
/// Cuts a closed mesh in two closed pieces. Vertices are welded into points, every point is put in front of the plane,
/// behind it or on it, and the edges that are then left open on the plane are the outline of both caps.
/// </summary>
public sealed class MeshSlicer
{
    // As shares of the mesh's size. Snapping to the plane keeps new points clear of the old, and so of being welded.
    private const float WeldShare = 2e-6f;
    private const float SnapShare = 2e-5f;

    private readonly Mesh _mesh;
    private readonly Vector3 _normal;
    private readonly float _snap;
    private readonly List<Vector3> _points;
    private readonly float[] _heights;
    private readonly List<CutVertex> _vertices;
    private readonly Dictionary<(int, int), int> _pointsOnEdges = [];
    private readonly Dictionary<(int, int), int> _verticesOnEdges = [];
    private readonly CutOutline _outline = new();
    private readonly PieceBuilder _front;
    private readonly PieceBuilder _back;

    private MeshSlicer(Mesh mesh, Vector3 point, Vector3 normal, CutFace face)
    {
        (_mesh, _normal, _points) = (mesh, normal, [.. mesh.Positions]);
        var size = mesh.Bounds.Size.Length() + mesh.Bounds.Center.Length();
        _snap = size * SnapShare;
        var welded = Weld.Representatives(mesh.Positions, size * WeldShare);
        (_heights, _vertices) = (new float[welded.Length], new(2 * welded.Length));
        for (var i = 0; i < welded.Length; i++)
        {
            var height = Vector3.Dot(_points[welded[i]] - point, normal);
            _heights[i] = MathF.Abs(height) > _snap ? height : 0;
            _vertices.Add(new CutVertex(welded[i], i, i, 0));
        }
        (_front, _back) = (new(mesh, face), new(mesh, face));
    }

    /// <summary>The pieces in front of a plane and behind it, all in the mesh's space; null if the plane misses.</summary>
    public static (Mesh Front, Mesh Back)? Cut(Mesh mesh, Vector3 point, Vector3 normal, CutFace face)
    {
        var slicer = new MeshSlicer(mesh, point, Vector3.Normalize(normal), face);
        return slicer._heights.Any(height => height > 0) && slicer._heights.Any(height => height < 0)
            ? slicer.Cut(face)
            : null;
    }

    private (Mesh, Mesh) Cut(CutFace face)
    {
        var indices = _mesh.Indices;
        for (var subMesh = 0; subMesh < _mesh.SubMeshCount; subMesh++)
        {
            var (first, count) = _mesh.GetSubMesh(subMesh);
            for (var i = first; i < first + count; i += 3)
                Divide(subMesh, indices[i], indices[i + 1], indices[i + 2]);
        }

        var cap = new Cap(_outline, _points, _normal, face.Spacing, _snap);
        return (
            _front.Build(_vertices, _points, cap, facesForward: false),
            _back.Build(_vertices, _points, cap, facesForward: true)
        );
    }

    private void Divide(int subMesh, int a, int b, int c)
    {
        var (pointA, pointB, pointC) = (PointOf(a), PointOf(b), PointOf(c));
        if (pointA == pointB || pointB == pointC || pointC == pointA)
            return;

        var reachesFront = _heights[a] > 0 || _heights[b] > 0 || _heights[c] > 0;
        var reachesBack = _heights[a] < 0 || _heights[b] < 0 || _heights[c] < 0;
        if (reachesFront && reachesBack)
        {
            Clip(subMesh, [a, b, c], side: 1);
            Clip(subMesh, [a, b, c], side: -1);
        }
        else if (reachesFront || reachesBack)
            Keep(subMesh, a, b, c, reachesFront);
        else
        {
            // A triangle in the plane belongs to the piece that it faces away from.
            var facing = Vector3.Cross(_points[pointB] - _points[pointA], _points[pointC] - _points[pointA]);
            Keep(subMesh, a, b, c, inFront: Vector3.Dot(facing, _normal) < 0);
        }
    }

    private void Clip(int subMesh, ReadOnlySpan<int> corners, int side)
    {
        Span<int> kept = stackalloc int[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (_heights[from] * side >= 0)
                kept[count++] = from;
            if (MathF.Sign(_heights[from]) * MathF.Sign(_heights[to]) < 0)
                kept[count++] = _heights[from] > 0 ? Crossing(from, to) : Crossing(to, from);
        }
        for (var i = 2; i < count; i++)
            Keep(subMesh, kept[0], kept[i - 1], kept[i], inFront: side > 0);
    }

    /// <summary>The vertex where an edge meets the plane. The two sides of a seam get a vertex each, on one point.</summary>
    private int Crossing(int above, int below)
    {
        if (_verticesOnEdges.TryGetValue((above, below), out var vertex))
            return vertex;

        var share = _heights[above] / (_heights[above] - _heights[below]);
        var edge = (Above: PointOf(above), Below: PointOf(below));
        if (_pointsOnEdges.TryAdd(edge, _points.Count))
            _points.Add(Vector3.Lerp(_points[edge.Above], _points[edge.Below], share));
        _vertices.Add(new CutVertex(_pointsOnEdges[edge], above, below, share));
        return _verticesOnEdges[(above, below)] = _vertices.Count - 1;
    }

    private void Keep(int subMesh, int a, int b, int c, bool inFront)
    {
        (inFront ? _front : _back).Add(subMesh, a, b, c);
        if (!inFront)
            return;

        NoteEdge(a, b);
        NoteEdge(b, c);
        NoteEdge(c, a);
    }

    private void NoteEdge(int from, int to)
    {
        if (IsOnPlane(from) && IsOnPlane(to))
            _outline.Add(PointOf(from), PointOf(to));
    }

    private bool IsOnPlane(int vertex) => vertex >= _heights.Length || _heights[vertex] == 0;

    private int PointOf(int vertex) => _vertices[vertex].Point;
}

/// <summary>A vertex of a piece: where it is, and between which two vertices of the uncut mesh its looks are blended.</summary>
internal readonly record struct CutVertex(int Point, int From, int To, float Share);
