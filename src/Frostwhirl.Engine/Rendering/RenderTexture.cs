namespace Frostwhirl.Engine.Rendering;

/// <summary>
/// A texture that a camera or a blit draws into. Its pixels exist only in the renderer, which carries out clears and
/// blits, in order, when the texture is next shown.
/// </summary>
public sealed class RenderTexture : Texture
{
    private readonly Queue<Material> _blits = [];
    private Color? _clear;

    public RenderTexture(int width, int height)
        : base(width, height) => (IsPremultiplied, HasMipmaps) = (true, false);

    public void Clear(Color color)
    {
        _blits.Clear();
        _clear = color;
    }

    /// <summary>
    /// Replaces every pixel by what a material, as it is now, makes of a source given as its main texture.
    /// The material may read this very texture, and then sees it as it was before.
    /// </summary>
    public void Blit(Texture source, Material material)
    {
        var snapshot = material.Clone();
        snapshot.Texture = source;
        _blits.Enqueue(snapshot);
    }

    /// <summary>The clear that is due, if any. It comes before the blits.</summary>
    public Color? TakeClear()
    {
        (var clear, _clear) = (_clear, null);
        return clear;
    }

    public Material? TakeBlit() => _blits.TryDequeue(out var material) ? material : null;
}
