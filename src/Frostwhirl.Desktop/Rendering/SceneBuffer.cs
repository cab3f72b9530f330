namespace Frostwhirl.Desktop;

/// <summary>
/// The colour and depth that meshes are drawn into, kept from frame to frame and resolved into a picture. Edges are
/// anti-aliased by multisampling or, where that is too dear, by a smoothing pass over what was drawn.
/// </summary>
internal sealed class SceneBuffer : IDisposable
{
    private const uint Samples = 4;

    // In pixels: how far the smoothing looks from each.
    private const float SmoothingReach = 3;

    private readonly Graphics _graphics;
    private readonly RenderTarget _picture;
    private readonly uint _framebuffer;
    private readonly List<uint> _renderbuffers = [];
    private readonly (RenderTarget Rough, RenderTarget Smooth)? _smoothing;

    public SceneBuffer(Graphics graphics, RenderTarget picture)
    {
        (_graphics, _picture) = (graphics, picture);
        Damage = new(new Vector2(2 * SmoothingReach) / new Vector2(picture.Width, picture.Height));
        if (!graphics.Multisamples)
            _smoothing = (new(graphics, picture.Width, picture.Height), new(graphics, picture.Width, picture.Height));

        _framebuffer = graphics.Made(graphics.Gl.GenFramebuffer());
        Bind();
        const FramebufferAttachment Colour = FramebufferAttachment.ColorAttachment0;
        if (_smoothing is var (rough, _))
            graphics.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, Colour, rough.Texture, 0);
        else
            Attach(InternalFormat.Rgba8, Colour);
        Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>How what it holds differs from what it is to hold.</summary>
    public Damage Damage { get; }

    public void Bind()
    {
        _graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _graphics.Gl.Viewport(0, 0, (uint)_picture.Width, (uint)_picture.Height);
    }

    /// <summary>Keeps drawing near the damaged tiles: turning a pixel down by its depth still costs something.</summary>
    public void LimitToDamage()
    {
        var (area, half) = (Damage.Tiles.Extent, new Vector2(_picture.Width, _picture.Height) / 2);
        var min = Vector2.Round(area.Min.XY * half + half, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(area.Max.XY * half + half, MidpointRounding.ToPositiveInfinity);
        _graphics.Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        _graphics.Switch(EnableCap.ScissorTest, !Damage.Tiles.IsFull);
    }

    /// <summary>Call it once the tiles have been drawn.</summary>
    public void Finish(TilePass tiles)
    {
        if (_smoothing is var (rough, smooth))
            tiles.Smooth(rough, smooth);
    }

    public void Resolve() => _picture.CopyFrom(_smoothing?.Smooth.Framebuffer ?? _framebuffer);

    public void Dispose()
    {
        _graphics.Gl.DeleteFramebuffer(_graphics.Freed(_framebuffer));
        foreach (var buffer in _renderbuffers)
            _graphics.Gl.DeleteRenderbuffer(_graphics.Freed(buffer));
        _smoothing?.Rough.Dispose();
        _smoothing?.Smooth.Dispose();
    }

    private void Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var gl = _graphics.Gl;
        var buffer = _graphics.Made(gl.GenRenderbuffer());
        _renderbuffers.Add(buffer);
        gl.BindRenderbuffer(Target, buffer);
        var samples = _smoothing is null ? Samples : 0;
        gl.RenderbufferStorageMultisample(Target, samples, format, (uint)_picture.Width, (uint)_picture.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
