/*
 * Pairs a texture with a framebuffer that draws into it, as colour or, for the 32-bit float depth
 * format, as depth alone. Construction leaves the new framebuffer bound, with the viewport set to
 * its size. The buffer that meshes are drawn into is made on first use, belongs to this target and
 * is disposed with it.
 */
namespace Frostwhirl.Desktop;

/// <summary>A framebuffer whose one attachment is a texture.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly Graphics _graphics;
    private SceneBuffer? _scene;

    public RenderTarget(Graphics graphics, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (_graphics, Width, Height) = (graphics, width, height);
        var gl = graphics.Gl;
        var isDepth = format == InternalFormat.DepthComponent32f;
        var layout = isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        Texture = graphics.NewTexture();
        // The null pointer reserves storage without filling it, so the pixels are undefined until
        // something is drawn or copied in.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.Float, null);

        Framebuffer = graphics.Made(gl.GenFramebuffer());
        Bind();
        var attachment = isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
        if (!isDepth)
            return;
        // There is no colour attachment, and some OpenGL versions call such a framebuffer
        // incomplete unless colour drawing and reading are off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }
    public uint Framebuffer { get; }

    /// <summary>
    /// The first read creates the buffer and binds its framebuffer in place of the current one.
    /// HoldsScene asks without creating.
    /// </summary>
    internal SceneBuffer Scene => _scene ??= new(_graphics, this);

    /// <summary>Whether meshes have ever been drawn for it.</summary>
    internal bool HoldsScene => _scene is not null;

    public void Bind()
    {
        _graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _graphics.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Fills it from another framebuffer of the same size, and leaves it bound.</summary>
    public void CopyFrom(uint framebuffer, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        var gl = _graphics.Gl;
        // Bind sets both the draw and the read binding, so it must come before the next call,
        // which moves only the read one to the source.
        Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Premultiplied RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        // Four bytes a pixel make each row a multiple of four, so the default pack alignment adds
        // no padding.
        var pixels = new byte[Width * Height * 4];
        Bind();
        fixed (byte* start = pixels)
            _graphics.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        return pixels;
    }

    public void Dispose()
    {
        _scene?.Dispose();
        _graphics.Gl.DeleteFramebuffer(_graphics.Freed(Framebuffer));
        _graphics.Gl.DeleteTexture(_graphics.Freed(Texture));
    }
}
