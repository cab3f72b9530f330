using System.Buffers;

namespace Frostwhirl.Engine.Rendering;

/// <summary>The meshes of a <see cref="MeshPicture"/> and the view of them, whose aspect follows the picture's.</summary>
public sealed record StillLife(Viewpoint View, IReadOnlyList<DrawItem> Items)
{
    public Lighting Lighting { get; init; } = new();
    public Color Background { get; init; } = Color.Clear;
}

/// <summary>Changes a picture in place: premultiplied RGBA bytes, bottom row first.</summary>
public delegate void PixelFilter(Span<byte> pixels, int width, int height);

/// <summary>
/// An anti-aliased picture of meshes. The renderer takes it when it is first shown and it is then kept, so a
/// headless run never even builds the meshes.
/// </summary>
public sealed class MeshPicture : Texture
{
    private readonly MeshPicture? _original;
    private readonly Func<StillLife>? _arrange;
    private readonly PixelFilter? _filter;
    private byte[]? _pixels;

    public MeshPicture(int width, int height, Func<StillLife> arrange)
        : base(width, height)
    {
        _arrange = arrange;
        IsPremultiplied = true;
    }

    private MeshPicture(MeshPicture original, PixelFilter filter)
        : base(original.Width, original.Height)
    {
        (_original, _filter) = (original, filter);
        IsPremultiplied = true;
    }

    /// <summary>
    /// Another picture made from this one's pixels; the meshes are drawn only once for both. Filtering again is cheap
    /// next to drawing, so only this picture keeps its pixels: an item's several icons hold one copy between them.
    /// </summary>
    public MeshPicture Filtered(PixelFilter filter) => new(this, filter);

    /// <summary>
    /// Lends the pixels to <paramref name="use"/>, which must not keep them. The renderer's <paramref name="take"/>
    /// is called the first time only.
    /// </summary>
    public void Develop(Func<StillLife, byte[]> take, Action<byte[]> use)
    {
        if (_original is null)
        {
            use(_pixels ??= take(_arrange!()));
            return;
        }

        _original.Develop(
            take,
            pixels =>
            {
                // Filtered copies are made again whenever they are shown anew, so they come from a pool.
                var length = Width * Height * 4;
                var copy = ArrayPool<byte>.Shared.Rent(length);
                try
                {
                    pixels.AsSpan(0, length).CopyTo(copy);
                    _filter!(copy.AsSpan(0, length), Width, Height);
                    use(copy);
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(copy);
                }
            }
        );
    }
}
