using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Geometry;

/// <summary>Stamps textures into a square render texture that stands for a rectangle of the world.</summary>
public sealed class TextureRenderer : IDisposable
{
    private const string BlendTex = "_BlendTex";
    private const string RenderTex = "_RenderTex";
    private const string TextureST = "_Texture_ST";

    private readonly Area _rect;
    private readonly Material _material;

    public TextureRenderer(Area rect, Shader blitTextureShader, int textureSize, Color background)
    {
        (_rect, _material, Texture) = (rect, new(blitTextureShader), new(textureSize, textureSize));
        _material.Set(BlendTex, Texture);
        Clear(background);
    }

    public RenderTexture Texture { get; }

    public void Clear(Color background) => Texture.Clear(background);

    /// <summary>A stamp's offset from the middle and its size, as shares of the rectangle.</summary>
    public Vector4 CalculateST(Vector2 pos, float scale) =>
        new((pos - _rect.Centre) / _rect.Size, scale / _rect.Size.X, scale / _rect.Size.Y);

    public void Render(Texture texture, Vector2 pos, float scale, Color color)
    {
        _material.Color = color;
        _material.Set(RenderTex, texture);
        _material.Set(TextureST, CalculateST(pos, scale));
        Texture.Blit(texture, _material);
    }

    /// <summary>Discards the picture. The renderer frees the texture once nothing refers to it.</summary>
    public void Dispose() => Clear(Color.Clear);
}
