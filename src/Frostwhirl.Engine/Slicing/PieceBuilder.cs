/*
 * Gathers triangles as indices into the cutter's vertex list, which both pieces share, and turns
 * them into a mesh of its own. Build first renumbers those indices to the vertices that this side
 * uses, then appends the cap's vertices and triangles, and last blends each vertex attribute in
 * the same order. It rewrites the collected lists in place, so it can run only once, after the
 * last triangle is in.
 */
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Slicing;

/// <summary>Collects the triangles on one side of a cut, and makes a mesh of them and their cap.</summary>
internal sealed class PieceBuilder(Mesh source, CutFace face)
{
    /// <summary>
    /// With one sub-mesh in the source and caps in sub-mesh 3, this makes four lists, and 1 and 2
    /// stay empty.
    /// </summary>
    private readonly List<int>[] _subMeshes =
    [
        .. Enumerable.Range(0, Math.Max(source.SubMeshCount, face.SubMesh + 1)).Select(_ => new List<int>()),
    ];
    private readonly List<CutVertex> _used = [];

    public void Add(int subMesh, int a, int b, int c) => _subMeshes[subMesh].AddRange(a, b, c);

    public Mesh Build(List<CutVertex> vertices, List<Vector3> points, Cap cap, bool facesForward)
    {
        KeepOnlyUsed(vertices);
        var (first, corners) = (_used.Count, cap.Corners);
        // Swapping two corners reverses the winding, so that the triangles face the same way as
        // the negated normal.
        var (second, third) = facesForward ? (1, 2) : (2, 1);
        for (var i = 0; i < corners.Count; i += 3)
            Add(face.SubMesh, first + corners[i], first + corners[i + second], first + corners[i + third]);

        var normal = facesForward ? cap.Normal : -cap.Normal;
        // Positions come from the shared points, not from blending, so the two sides of a seam
        // meet exactly. A source without Uv gets zeros, since Blend would otherwise leave out the
        // cap's mapping too.
        var piece = new Mesh
        {
            Name = source.Name,
            Positions = [.. _used.Select(vertex => points[vertex.Point]), .. cap.Positions],
            Normals = Blend(source.Normals, cap, (a, b, t) => Vector3.Lerp(a, b, t).Normalized(), _ => normal),
            Colors = Blend(source.Colors, cap, Color.Lerp, _ => Color.White),
            Finishes = Blend(source.Finishes, cap, Vector4.Lerp, _ => face.Finish),
            Uv = Blend(
                source.Uv.Length > 0 ? source.Uv : new Vector2[source.Positions.Length],
                cap,
                Vector2.Lerp,
                point => face.Uv(point, normal)
            ),
            Indices = [.. _subMeshes.SelectMany(indices => indices)],
            SubMeshes =
            [
                .. _subMeshes.Select((own, i) => new SubMesh(_subMeshes[..i].Sum(list => list.Count), own.Count)),
            ],
        };
        for (var channel = 1; channel < Mesh.UvChannels; channel++)
            piece.SetUv(channel, Blend(source.GetUv(channel), cap, Vector4.Lerp, _ => Vector4.Zero));
        return piece;
    }

    private void KeepOnlyUsed(List<CutVertex> vertices)
    {
        // Old index to new, with -1 for not yet met: 7, 2, 7 becomes 0, 1, 0.
        var renumbered = new int[vertices.Count];
        Array.Fill(renumbered, -1);
        foreach (var indices in _subMeshes)
            for (var i = 0; i < indices.Count; i++)
            {
                if (renumbered[indices[i]] < 0)
                {
                    renumbered[indices[i]] = _used.Count;
                    _used.Add(vertices[indices[i]]);
                }
                indices[i] = renumbered[indices[i]];
            }
    }

    private T[] Blend<T>(T[] values, Cap cap, Func<T, T, float, T> between, Func<Vector3, T> onCap)
    {
        // An attribute that the source lacks stays absent, cap included.
        if (values.Length == 0)
            return [];

        var blended = new T[_used.Count + cap.Positions.Count];
        for (var i = 0; i < _used.Count; i++)
        {
            var (_, from, to, share) = _used[i];
            // An uncut vertex has equal ends and keeps its exact value.
            blended[i] = from == to ? values[from] : between(values[from], values[to], share);
        }
        for (var i = 0; i < cap.Positions.Count; i++)
            blended[_used.Count + i] = onCap(cap.Positions[i]);
        return blended;
    }
}
