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
    private readonly Func<Func<StillLife, byte[]>, byte[]> _develop;
    private readonly bool _keepsPixels;
    private byte[]? _pixels;

    public MeshPicture(int width, int height, Func<StillLife> arrange)
        : this(width, height, take => take(arrange()), keepsPixels: true) { }

    private MeshPicture(int width, int height, Func<Func<StillLife, byte[]>, byte[]> develop, bool keepsPixels)
        : base(width, height)
    {
        (_develop, _keepsPixels) = (develop, keepsPixels);
        IsPremultiplied = true;
    }

    /// <summary>
    /// Another picture made from this one's pixels; the meshes are drawn only once for both. Filtering again is cheap
    /// next to drawing, so only this picture keeps its pixels: an item's several icons hold one copy between them.
    /// </summary>
    public MeshPicture Filtered(PixelFilter filter) =>
        new(
            Width,
            Height,
            take =>
            {
                var pixels = Develop(take).ToArray();
                filter(pixels, Width, Height);
                return pixels;
            },
            keepsPixels: false
        );

    /// <summary>The pixels, for which the renderer's <paramref name="take"/> is called the first time only.</summary>
    public byte[] Develop(Func<StillLife, byte[]> take) =>
        _pixels ?? (_keepsPixels ? _pixels = _develop(take) : _develop(take));
}
