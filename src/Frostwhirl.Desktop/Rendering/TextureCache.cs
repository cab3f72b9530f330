/*
 * Turns a texture of any supported kind into an OpenGL handle that is ready to sample. Prepare
 * picks the path: render textures are drawn at most once a frame, patched ones receive their
 * waiting patches, and the others are uploaded when their version differs from the uploaded one.
 * Three caches hold the OpenGL side of these textures, and Sweep passes over them all. Work that
 * changes OpenGL state happens inside a SavedState, since Prepare may be called in the middle of
 * another pass.
 */
namespace Frostwhirl.Desktop;

/// <summary>Draws the textures that are pictures of meshes.</summary>
internal interface ITexturePainter
{
    /// <summary>
    /// The result is uploaded as RGBA, so it needs at least width × height × 4 bytes.
    /// </summary>
    byte[] Take(StillLife stillLife, int width, int height);

    void DrawCameras(RenderTexture texture, RenderTarget target);
}

/// <summary>Gives every kind of texture its OpenGL handle, uploading or drawing it first when that is due.</summary>
public sealed unsafe class TextureCache : IPatchSink
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const PixelType Bytes = PixelType.UnsignedByte;

    private static readonly PixelTexture White = new(1, 1, () => [255, 255, 255, 255]);

    private readonly Graphics _graphics;
    private readonly ITexturePainter _painter;
    private readonly GpuCache<Texture, Uploaded> _uploaded;
    private readonly GpuCache<RenderTexture, Drawn> _drawn;

    // Only the card holds a patched texture's pixels, so they are let go only when it says that they are done with.
    private readonly GpuCache<PatchedTexture, Uploaded> _patched;

    internal TextureCache(Graphics graphics, ITexturePainter painter)
    {
        (_graphics, _painter) = (graphics, painter);
        _uploaded = new(graphics, _ => new Uploaded(graphics));
        _drawn = new(graphics, _ => new Drawn(), canRemake: false);
        _patched = new(graphics, _ => new Uploaded(graphics), canRemake: false, texture => texture.IsReleased);
    }

    /// <summary>Binds a texture, or plain white for none, to a texture unit.</summary>
    public void Bind(Texture? texture, int unit = 0) => _graphics.BindTexture(unit, Prepare(texture ?? White));

    /// <summary>
    /// Brings a texture up to date. Any pass may call this at any point: the OpenGL state is left as it was.
    /// A camera draws into its render texture only here, and so only in frames that show it.
    /// </summary>
    public uint Prepare(Texture texture)
    {
        if (texture is RenderTexture renderTexture)
            return Draw(renderTexture);
        if (texture is PatchedTexture patched)
            return Patch(patched);

        var entry = _uploaded.Get(texture);
        // Kinds without a version count as 0, so they are uploaded once for each cache entry.
        var version = (texture as PixelTexture)?.Version ?? 0;
        if (entry.Version != version)
            Upload(texture, entry);
        // Set only after the upload, so one that throws is tried again at the next call.
        entry.Version = version;
        return entry.Handle;
    }

    internal void Sweep()
    {
        _uploaded.Sweep();
        _drawn.Sweep();
        _patched.Sweep();
    }

    void IPatchSink.Send(PatchedTexture texture, Patch patch)
    {
        // Preparing first creates the texture if need be and sends the patches that were waiting,
        // so this newer one lands on top of them.
        var handle = Prepare(texture);
        using var saved = new SavedState(_graphics);
        _graphics.Gl.ActiveTexture(TextureUnit.Texture0);
        _graphics.BindTexture(0, handle);
        Send(texture, patch);
    }

    private uint Patch(PatchedTexture texture)
    {
        var entry = _patched.Get(texture);
        // The usual case returns before any state is saved or changed.
        if (entry.Handle != 0 && texture.Waiting.Count == 0)
            return entry.Handle;

        using var saved = new SavedState(_graphics);
        var gl = _graphics.Gl;
        gl.ActiveTexture(TextureUnit.Texture0);
        if (entry.Handle == 0)
        {
            // The allocation below acts on the bound texture, so it relies on NewTexture leaving
            // the new one bound. Passing null reserves storage without filling it.
            entry.Handle = _graphics.NewTexture(texture.Repeats, texture.HasMipmaps);
            var (width, height) = ((uint)texture.Width, (uint)texture.Height);
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, Bytes, null);
        }
        _graphics.BindTexture(0, entry.Handle);
        // Patches go in the order they arrived, so where two overlap the later one wins. They are
        // forgotten only once all are sent.
        foreach (var patch in texture.Waiting)
            Send(texture, patch);
        texture.ForgetWaiting();
        return entry.Handle;
    }

    private void Send(PatchedTexture texture, Patch patch)
    {
        var (width, height) = ((uint)patch.Width, (uint)patch.Height);
        fixed (byte* start = patch.Pixels)
            _graphics.Gl.TexSubImage2D(Flat, 0, patch.X, patch.Y, width, height, PixelFormat.Rgba, Bytes, start);
        // The smaller levels are not updated by a patch, and would go on showing the old pixels.
        if (texture.HasMipmaps)
            _graphics.Gl.GenerateMipmap(Flat);
    }

    private uint Draw(RenderTexture texture)
    {
        var entry = _drawn.Get(texture);
        if (entry.Target is not null && entry.Frame == _graphics.Frame)
            return entry.Target.Texture;

        using var saved = new SavedState(_graphics);
        // Marked as drawn before the cameras run. If one of them sees this same texture, Prepare
        // then returns the target as it stands instead of recursing without end.
        entry.Frame = _graphics.Frame;
        if (entry.Target is null)
        {
            // A new target is cleared to transparent, so that nothing undefined can be seen. The
            // clear relies on the constructor leaving the target bound.
            entry.Target = new RenderTarget(_graphics, texture.Width, texture.Height);
            _graphics.Gl.ClearColor(0, 0, 0, 0);
            _graphics.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _painter.DrawCameras(texture, entry.Target);
        BlitPass.Draw(_graphics, texture, entry.Target);
        return entry.Target.Texture;
    }

    private void Upload(Texture texture, Uploaded entry)
    {
        switch (texture)
        {
            case PixelTexture plain:
                Upload(texture, entry, plain.Pixels);
                break;
            case MeshPicture picture:
                // The picture decides when its pixels are made: it is given one function that
                // draws them and one that uploads them.
                picture.Develop(
                    life => _painter.Take(life, picture.Width, picture.Height),
                    pixels => Upload(picture, entry, pixels)
                );
                break;
            default:
                throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn.");
        }
    }

    private void Upload(Texture texture, Uploaded entry, byte[] pixels)
    {
        using var saved = new SavedState(_graphics);
        if (pixels.Length < texture.Width * texture.Height * 4)
            throw new InvalidOperationException($"Too few pixels for {texture.Width} × {texture.Height}.");

        var gl = _graphics.Gl;
        gl.ActiveTexture(TextureUnit.Texture0);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        // A pixel texture reports which rows changed, with the end exclusive; other kinds send
        // every row. A texture that is created just below needs all rows, whatever was reported.
        var (first, end) = (texture as PixelTexture)?.TakeChangedRows() ?? (0, texture.Height);
        if (entry.Handle == 0)
        {
            entry.Handle = _graphics.NewTexture(texture.Repeats, texture.HasMipmaps);
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, Bytes, null);
            (first, end) = (0, texture.Height);
        }
        _graphics.BindTexture(0, entry.Handle);
        // Starts at the first changed row: with a width of 64 and rows 10 to 12, the upload begins
        // at byte 2560 and sends two rows.
        fixed (byte* start = &pixels[first * width * 4])
            gl.TexSubImage2D(Flat, 0, 0, first, width, (uint)(end - first), PixelFormat.Rgba, Bytes, start);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(Flat);
    }

    private sealed class Uploaded(Graphics graphics) : IDisposable
    {
        public uint Handle { get; set; }
        /// <summary>
        /// Null until the first upload, and so unequal to any version, even 0.
        /// </summary>
        public int? Version { get; set; }

        public void Dispose()
        {
            // Zero means that nothing was ever uploaded, so there is no texture to delete.
            if (Handle != 0)
                graphics.Gl.DeleteTexture(graphics.Freed(Handle));
        }
    }

    private sealed class Drawn : IDisposable
    {
        public RenderTarget? Target { get; set; }
        public long Frame { get; set; }

        public void Dispose() => Target?.Dispose();
    }
}
