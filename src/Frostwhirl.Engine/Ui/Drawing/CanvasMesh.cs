using System.Runtime.InteropServices;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Ui;

/// <summary>A screen point, a texture point and a premultiplied colour.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>What the masks leave, in screen pixels: an upright box, and within it perhaps a rounded one.</summary>
public readonly record struct CanvasClip(Area Box, Area Rounded = default, float Radius = 0);

/// <summary>A run of triangles that one draw covers. With no texture they are plain colour.</summary>
public readonly record struct CanvasBatch(Texture? Texture, CanvasClip Clip, int FirstVertex, int VertexCount);

/// <summary>A part of a texture. The corners say which texture point each corner of a quad shows.</summary>
internal readonly record struct TexturePatch(Texture? Texture, Area Corners);

/// <summary>Collects triangles in drawing order, and starts a new batch only where the texture or the clip changes.</summary>
internal sealed class CanvasMesh
{
    // Not a half: edges often fall on exactly half a pixel, where rounding noise would send them either way.
    private const float SnapBias = 0.49f;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>From the space that shapes are given in to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; set; }

    public CanvasClip Clip { get; set; }

    /// <summary>Whether the corners of quads move to whole pixels.</summary>
    public bool Snaps { get; set; }

    public static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + SnapBias), MathF.Floor(point.Y + SnapBias));

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    public bool CanShow(Area area) => !area.Transformed(ToScreen).Intersect(Clip.Box).IsEmpty;

    public void AddQuad(Area area, TexturePatch patch, Color color)
    {
        var bottomLeft = Vertex(area, patch, Anchor.BottomLeft, color, Snaps);
        var topRight = Vertex(area, patch, Anchor.TopRight, color, Snaps);
        Add(
            patch.Texture,
            [
                bottomLeft,
                Vertex(area, patch, Anchor.TopLeft, color, Snaps),
                topRight,
                bottomLeft,
                topRight,
                Vertex(area, patch, Anchor.BottomRight, color, Snaps),
            ]
        );
    }

    /// <summary>The triangle between the middle of a quad and two points of it, given as shares of its size.</summary>
    public void AddWedge(Area area, TexturePatch patch, Color color, Vector2 from, Vector2 to) =>
        Add(
            patch.Texture,
            [
                Vertex(area, patch, Anchor.Centre, color, snaps: false),
                Vertex(area, patch, from, color, snaps: false),
                Vertex(area, patch, to, color, snaps: false),
            ]
        );

    private CanvasVertex Vertex(Area area, TexturePatch patch, Vector2 share, Color color, bool snaps)
    {
        var position = Vector2.Transform(area.At(share), ToScreen);
        var premultiplied = new Vector4(color.Rgb, 1) * Maths.Saturate(color.A);
        return new(snaps ? Snap(position) : position, patch.Corners.At(share), premultiplied);
    }

    private void Add(Texture? texture, ReadOnlySpan<CanvasVertex> vertices)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == Clip)
            _batches[^1] = last with { VertexCount = last.VertexCount + vertices.Length };
        else
            _batches.Add(new(texture, Clip, _vertices.Count, vertices.Length));
        _vertices.AddRange(vertices);
    }
}
