using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Ui;

/// <summary>A picture for a canvas. It never changes, so one may be shared by every world.</summary>
public abstract class Sprite
{
    /// <summary>Its natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle stretches, in the same units.</summary>
    public Edges Border { get; init; }

    public static Sprite FromSvg(string svg, Edges border = default) => FromSvg(() => svg, border);

    /// <summary>A sprite whose SVG text is read or generated when it is first needed.</summary>
    public static Sprite FromSvg(Func<string> makeSvg, Edges border = default) =>
        new VectorSprite(makeSvg) { Border = border };

    public static Sprite FromTexture(Texture texture, Edges border = default) =>
        new TextureSprite(texture) { Border = border };
}

/// <summary>The whole of a texture, a pixel to a unit.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture Texture => texture;
    public override Vector2 Size => new(texture.Width, texture.Height);
}
