using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Modelling;

// Colours, finishes and textures. A finish that is left out stays as it was.
public sealed partial class Shape
{
    public Shape Painted(int rgb, Finish? finish = null) => Painted(Color.Hex(rgb), finish);

    public Shape Painted(Color color, Finish? finish = null) => Painted(_ => color, finish);

    /// <summary>Paints each vertex by its position. For crisp patterns use a texture.</summary>
    public Shape Painted(Func<Vector3, Color> paint, Finish? finish = null) =>
        Select(vertex => vertex with { Color = paint(vertex.Position), Finish = finish ?? vertex.Finish });

    /// <summary>Paints by surface coordinates: on a lathe or a sweep, u runs round and v along.</summary>
    public Shape PaintedByUv(Func<Vector2, Color> paint, Finish? finish = null) =>
        Select(vertex => vertex with { Color = paint(vertex.Uv), Finish = finish ?? vertex.Finish });

    public Shape Finished(Finish finish) => Select(vertex => vertex with { Finish = finish });

    /// <summary>Multiplies the paint by a texture, laid on by the surface's own coordinates unless told otherwise.</summary>
    public Shape Textured(Texture texture, Func<Vertex, Vector2>? map = null) =>
        (map is null ? this : Select(vertex => vertex with { Uv = map(vertex) })).Each(piece =>
            piece with
            {
                Material = Materials.Of(piece.Material.Shader, texture),
            }
        );

    /// <summary>Fits a texture to the shape as seen from the front.</summary>
    public Shape TexturedFromFront(Texture texture)
    {
        var bounds = Bounds;
        return Textured(texture, vertex => (vertex.Position - bounds.Min).XY / bounds.Size.XY);
    }

    /// <summary>Fits a texture to the shape as seen from above.</summary>
    public Shape TexturedFromAbove(Texture texture)
    {
        var bounds = Bounds;
        return Textured(texture, vertex => (vertex.Position - bounds.Min).XZ / bounds.Size.XZ);
    }

    /// <summary>Wraps a texture round a lathed shape from bottom to top, with the texture's middle at the front.</summary>
    public Shape TexturedAround(Texture texture, float repeats = 1)
    {
        var bounds = Bounds;
        return Textured(
            texture,
            vertex => new((vertex.Uv.X - 0.5f) * repeats + 0.5f, (vertex.Position.Y - bounds.Min.Y) / bounds.Size.Y)
        );
    }

    public Shape Glass(Color tint, float milkiness = 0, float gloss = 1) =>
        Painted(tint, new Finish(gloss, Softness: milkiness)).DrawnBy(Shader.Glass);

    public Shape DrawnBy(Shader shader) =>
        Each(piece => piece with { Material = Materials.Of(shader, piece.Material.Texture) });

    public Shape DrawnWith(Material material) => Each(piece => piece with { Material = material });

    /// <summary>
    /// Paints light and occlusion on for good, and draws the result unlit, at about half the cost. For large scenery
    /// that needs no gloss and takes no moving shadow.
    /// </summary>
    /// <inheritdoc cref="Occluded"/>
    public Shape Prelit(float reach)
    {
        var (crease, shade, key) = (Color.Hex(0xD3A5BC), Color.Hex(0xD5C2DA), new Lighting().KeyDirection);
        return Occluded(reach)
            .Select(vertex =>
                vertex with
                {
                    Color =
                        vertex.Color.WithAlpha(1)
                        * Color.Lerp(crease, Color.White, vertex.Color.A)
                        * Color.Lerp(
                            shade,
                            Color.White,
                            Maths.SmoothStep(-0.6f, 0.52f, Vector3.Dot(vertex.Normal, key))
                        ),
                }
            )
            .DrawnBy(Shader.Unlit);
    }

    /// <summary>Bakes how enclosed each vertex is into its alpha. A <see cref="Model"/> does this by itself.</summary>
    /// <param name="reach">How far away a surface still darkens another.</param>
    /// <param name="ground">The height of an endless floor, if there is one.</param>
    public Shape Occluded(float reach, float? ground = null)
    {
        var occlusion = new Occlusion(Tree, reach, ground);
        return Each(piece => piece is { IsDrawn: true, IsSolid: true } ? occlusion.Bake(piece) : piece);
    }
}
