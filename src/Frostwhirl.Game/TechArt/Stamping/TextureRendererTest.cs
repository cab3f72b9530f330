/*
 * Sets up a stamper, a textured mesh and its UVs on creation; later calls to Render and Clear
 * redraw the texture that the mesh already shows.
 */
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Geometry;

/// <summary>Covers a mesh with a <see cref="TextureRenderer"/>'s texture, and stamps on it.</summary>
public sealed class TextureRendererTest : Component
{
    private TextureRenderer _stamper = null!;

    public required Shader BlitTextureShader { get; init; }
    public required int Resolution { get; init; }
    public required Area Rect { get; init; }
    public required MeshView Renderer { get; init; }
    public required Texture Tex { get; set; }
    public Color BackgroundColor { get; set; }
    public Color Color { get; set; }
    public Vector2 Pos { get; set; }
    /// <summary>
    /// In world units: a scale of 1 on a rectangle 4 wide covers a quarter of its width.
    /// </summary>
    public float Scale { get; set; }

    public void Render() => _stamper.Render(Tex, Pos, Scale, Color);

    public void Clear() => _stamper.Clear(BackgroundColor);

    protected override void OnCreate()
    {
        _stamper = new(Rect, BlitTextureShader, Resolution, BackgroundColor);
        (Renderer.Material, Renderer.Mesh) = (Renderer.Material.Clone(), Renderer.Mesh.Clone());
        // Material and mesh are cloned first, so other users of the originals keep their look and
        // UVs.
        Renderer.Material.Texture = _stamper.Texture;
        // UVs come from world positions at this moment; moving the object later does not update
        // them.
        UVRectMapper.Map(Renderer.Transform, Renderer.Mesh, Rect);
    }

    protected override void OnDestroy() => _stamper.Dispose();
}
