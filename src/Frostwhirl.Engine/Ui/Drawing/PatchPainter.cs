using System.Runtime.InteropServices;
using Frostwhirl.Engine.Rendering;
using SkiaSharp;

namespace Frostwhirl.Engine.Ui;

/// <summary>
/// Paints pictures into patches of textures. While the renderer listens each goes straight to it through one buffer,
/// so that no copy of a texture's pixels is kept; otherwise the patches wait in their textures.
/// </summary>
internal sealed class PatchPainter
{
    private byte[] _buffer = [];
    private bool _hasPainted;

    public IPatchSink? Sink { get; set; }

    /// <summary>Paints a patch whose picture lies inside a clear margin, which is sent with it.</summary>
    public void Paint(PatchedTexture texture, int x, int y, int width, int height, int margin, Action<SKCanvas> paint)
    {
        Patch patch;
        if (Sink is null)
            patch = texture.Add(x, y, width, height);
        else
        {
            texture.Check(x, y, width, height);
            var bytes = width * height * sizeof(uint);
            if (_buffer.Length < bytes)
                _buffer = new byte[bytes];
            else
                Array.Clear(_buffer, 0, bytes);
            patch = new Patch(x, y, width, height, _buffer);
        }

        // Pinned only while it is painted, so that the collector can still move it between frames.
        var pin = GCHandle.Alloc(patch.Pixels, GCHandleType.Pinned);
        try
        {
            var start = pin.AddrOfPinnedObject() + (margin * width + margin) * sizeof(uint);
            var (pictureWidth, pictureHeight) = (width - 2 * margin, height - 2 * margin);
            var format = new SKImageInfo(pictureWidth, pictureHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, start, width * sizeof(uint));
            paint(surface.Canvas);
            _hasPainted = true;
        }
        finally
        {
            pin.Free();
        }
        Sink?.Send(texture, patch);
    }

    /// <summary>
    /// Skia keeps what each blur made, over a hundred megabytes of it, against its being drawn again at the same size;
    /// a patch never is, so that is let go once a frame's patches have been painted.
    /// </summary>
    public void ForgetWhatBlursMade()
    {
        if (!_hasPainted)
            return;
        _hasPainted = false;
        SKGraphics.PurgeResourceCache();
    }
}
