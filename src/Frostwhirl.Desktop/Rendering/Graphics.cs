namespace Frostwhirl.Desktop;

/// <summary>The OpenGL context, with what every pass shares: programs, textures and the count of work done.</summary>
public sealed class Graphics
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "basic render"];

    internal Graphics(GL gl, ITexturePainter painter)
    {
        Gl = gl;
        var driver = gl.GetStringS(StringName.Renderer);
        Multisamples = !SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Blending = new Blending(gl);
        Shaders = new ShaderLibrary(this);
        Textures = new TextureCache(this, painter);
    }

    public GL Gl { get; }
    public ShaderLibrary Shaders { get; }
    public TextureCache Textures { get; }
    internal Blending Blending { get; }

    /// <summary>
    /// For pictures begun from now on. Without a graphics card it more than doubles the cost of meshes, so there it
    /// starts off, and edges are smoothed afterwards.
    /// </summary>
    public bool Multisamples { get; set; }

    /// <summary>How many frames have been begun.</summary>
    public long Frame { get; private set; }

    /// <summary>In the latest frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>In the latest frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>The OpenGL objects that are alive: each is counted in by <see cref="Made"/> and out by <see cref="Freed"/>.</summary>
    public int ObjectCount { get; private set; }

    public uint Made(uint handle)
    {
        ObjectCount++;
        return handle;
    }

    public uint Freed(uint handle)
    {
        ObjectCount--;
        return handle;
    }

    public void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void BindTexture(int unit, uint handle)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>Makes a texture with no pixels yet, and leaves it bound to the active unit.</summary>
    public uint NewTexture(bool repeats = false, bool hasMipmaps = false)
    {
        var handle = Made(Gl.GenTexture());
        Gl.BindTexture(TextureTarget.Texture2D, handle);
        Set(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return handle;

        void Set(TextureParameterName name, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    internal void BeginFrame() => (Frame, DrawCalls, Triangles) = (Frame + 1, 0, 0);
}
