using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Ui;

/// <summary>A plain rectangle whose colour blends between its four corners.</summary>
public abstract class ShadedQuad : Visual
{
    // The canvas gives each triangle one colour, which is quicker, so the blend comes from a texel for each corner.
    private static readonly Area TexelCentres = Area.Unit.Inset(0.25f);

    private readonly PixelTexture _texture = new(2, 2, () => new byte[2 * 2 * 4]) { HasMipmaps = false };
    private readonly Color[] _corners = new Color[4];

    /// <param name="uv">A corner, from (0, 0) at the bottom left to (1, 1).</param>
    public abstract Color ColorAt(Vector2 uv);

    internal TexturePatch Shade()
    {
        for (var i = 0; i < _corners.Length; i++)
        {
            var (y, x) = Math.DivRem(i, 2);
            var color = ColorAt(new(x, y));
            if (color == _corners[i])
                continue;

            _texture.SetPixel(x, y, _corners[i] = color);
            _texture.MarkChanged();
        }
        return new(_texture, TexelCentres);
    }
}
