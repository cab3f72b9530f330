/*
 * Holds a four-sample colour and depth framebuffer of the same size as one picture. A drawer calls
 * Bind, may set a scissor box with LimitTo, and calls Resolve to blit the samples into the
 * picture. The picture is borrowed, so Dispose frees the framebuffer and its two renderbuffers but
 * leaves the picture alone.
 */
namespace Frostwhirl.Desktop;

/// <summary>The anti-aliased colour and depth that meshes are drawn into, before they are resolved into a picture.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    private const int Samples = 4;

    private readonly Graphics _graphics;
    private readonly uint _color;
    private readonly uint _depth;
    private readonly RenderTarget _picture;

    public MultisampleTarget(Graphics graphics, RenderTarget picture)
    {
        (_graphics, _picture) = (graphics, picture);
        Framebuffer = graphics.Made(graphics.Gl.GenFramebuffer());
        // Attach acts on whichever framebuffer is bound, so this one has to be bound first.
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public uint Framebuffer { get; }

    /// <summary>How what it holds differs from what it is to hold.</summary>
    public Damage Damage { get; } = new();

    public void Bind()
    {
        _graphics.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _graphics.Gl.Viewport(0, 0, (uint)_picture.Width, (uint)_picture.Height);
    }

    /// <summary>Keeps drawing within an area of the picture, which runs from -1 to 1 either way.</summary>
    public void LimitTo(in Bounds area)
    {
        // Maps -1..1 to pixels: in a picture 200 wide, half is 100, so -0.5 becomes 50 and 1
        // becomes 200. This sets only the box, which has no effect until the scissor test is
        // enabled.
        var half = new Vector2(_picture.Width, _picture.Height) / 2;
        var (min, max) = (Vector2.Round(area.Min.XY * half + half), Vector2.Round(area.Max.XY * half + half));
        _graphics.Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    /// <summary>
    /// Leaves the picture bound for drawing, so call Bind again before drawing more meshes here.
    /// </summary>
    public void Resolve() => _picture.CopyFrom(Framebuffer);

    public void Dispose()
    {
        _graphics.Gl.DeleteFramebuffer(_graphics.Freed(Framebuffer));
        _graphics.Gl.DeleteRenderbuffer(_graphics.Freed(_color));
        _graphics.Gl.DeleteRenderbuffer(_graphics.Freed(_depth));
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var gl = _graphics.Gl;
        var buffer = _graphics.Made(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)_picture.Width, (uint)_picture.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
