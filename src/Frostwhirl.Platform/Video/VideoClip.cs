using Frostwhirl.Engine.Rendering;
using SkiaSharp;

namespace Frostwhirl.Platform.Video;

/// <summary>An animated GIF or WebP. A frame is decoded only when its pixels are read, which a headless run never does.</summary>
internal sealed class VideoClip : IDisposable
{
    private const int LongestSide = 2048;
    private const long LongestMillis = 10 * 60 * 1000;
    private const int NoFrame = FrameCanvas.NoFrame;

    // One read decodes about one picture of the largest size at most, so that no frame waits long on the banner. A clip
    // that needs more falls behind its time, and catches up at the next frame that stands alone.
    private const long PixelsPerRead = (long)LongestSide * LongestSide;

    // Files that ask for no pause between frames are by custom played at ten frames a second.
    private const int ShortestMillis = 10;
    private const int CustomaryMillis = 100;

    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private readonly SKImageInfo _format;
    private readonly long _totalMillis;
    private FrameCanvas? _canvas;
    private int _wanted;
    private int _shown = NoFrame;
    private bool _isDisposed;

    private VideoClip(SKCodec codec, SKCodecFrameInfo[] frames, long totalMillis)
    {
        (_codec, _frames, _totalMillis) = (codec, frames, totalMillis);
        _format = new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Texture = new PixelTexture(_format.Width, _format.Height, () => new byte[_format.BytesSize])
        {
            IsPremultiplied = true,
            Refresh = Decode,
        };
    }

    public PixelTexture Texture { get; }

    /// <summary>Seconds of one round.</summary>
    public double Duration => _totalMillis / 1000.0;

    /// <exception cref="InvalidDataException">The bytes are not a clip that can be played.</exception>
    public static VideoClip Open(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        var frames = codec?.FrameInfo ?? [];
        // Each frame lasts at most 65,535 ms, so many of them together pass what an int holds.
        var totalMillis = frames.Sum(frame => (long)MillisOf(frame));
        var fault = codec switch
        {
            not { EncodedFormat: SKEncodedImageFormat.Gif or SKEncodedImageFormat.Webp, FrameCount: > 1 } =>
                "not an animated GIF or WebP",
            { Info.Width: > LongestSide } or { Info.Height: > LongestSide } => $"larger than {LongestSide} pixels",
            _ when totalMillis > LongestMillis => $"longer than {LongestMillis / 60_000} minutes",
            _ => null,
        };
        if (fault is null)
            return new VideoClip(codec!, frames, totalMillis);

        codec?.Dispose();
        throw new InvalidDataException($"The file is {fault}.");
    }

    /// <summary>Makes the texture show the moment given, going round and round.</summary>
    public void Seek(double seconds)
    {
        var (frame, millis) = (0, (long)Math.Round(Math.Max(0, seconds) * 1000) % _totalMillis);
        while ((millis -= MillisOf(_frames[frame])) >= 0)
            frame++;
        if (frame == _wanted)
            return;

        _wanted = frame;
        Texture.MarkStale();
    }

    public void Dispose()
    {
        _isDisposed = true;
        _codec.Dispose();
    }

    private static int MillisOf(SKCodecFrameInfo frame) =>
        frame.Duration <= ShortestMillis ? CustomaryMillis : Math.Min(frame.Duration, ushort.MaxValue);

    private void Decode(byte[] pixels)
    {
        if (_wanted == _shown || _isDisposed)
            return;

        _canvas ??= new FrameCanvas(_codec, _frames, _format);
        var isBehind = _canvas.Advance(_wanted, PixelsPerRead);
        // A picture rebuilt from an earlier frame is not shown until it has passed the one on show, unless the clip
        // has gone round. A damaged frame leaves the one before it on show.
        var frame = _canvas.Frame;
        if (frame != NoFrame && (frame > _shown || _wanted < _shown))
            Show(pixels, frame);
        if (isBehind)
            Texture.MarkStale();
    }

    private void Show(byte[] pixels, int frame)
    {
        var (first, end) = _canvas!.TakeChangedRows();
        var stride = _format.RowBytes;
        for (var row = first; row < end; row++)
            _canvas.Pixels.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan(pixels.Length - (row + 1) * stride));
        Texture.MarkRefreshed(_format.Height - end, end - first);
        _shown = frame;
    }
}
