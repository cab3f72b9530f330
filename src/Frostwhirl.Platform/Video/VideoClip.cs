using Frostwhirl.Engine.Rendering;
using SkiaSharp;

namespace Frostwhirl.Platform.Video;

/// <summary>
/// An animated GIF or WebP, decoded on a thread of its own ahead of the clock, so that the world's thread only takes
/// the rows of the latest frame that changed. It decodes nothing until its pixels are first read, which a headless run
/// never does. A frame that is late is dropped: the clip falls behind its time, and never the game.
/// </summary>
internal sealed class VideoClip : IDisposable
{
    public const int LongestSide = 2048;
    private const long LongestMillis = 10 * 60 * 1000;
    private const int NoFrame = FrameCanvas.NoFrame;

    // No more frames than ten minutes hold at 50 a second, the most that a GIF can ask for. A codec's first look at
    // a clip takes a time that can grow with the square of its frames.
    private const int MostFrames = (int)(LongestMillis / 20);

    // The clip's thread looks for a newer time after decoding about one picture of the largest size.
    private const long PixelsPerStep = (long)LongestSide * LongestSide;

    // How often the clip's thread looks for a newer time once it has caught up: often, until it has seen none for a
    // while. A frame lasts 20 ms at least.
    private static readonly TimeSpan BusyLook = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan IdleLook = TimeSpan.FromMilliseconds(100);
    private const int IdleLooks = 50;

    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private readonly SKImageInfo _format;
    private readonly List<long> _pixels;
    private readonly FrameScaler _scaler;

    // Where each frame ends, in milliseconds from the start.
    private readonly long[] _ends;

    // Guards what the two threads share, but for the frame wanted: which of three whole pictures each may use. The clip's
    // thread fills the spare one and swaps it for the one waiting; the world's thread swaps the one waiting for the one
    // it reads from. Only the swaps hold the gate, so that neither thread waits while the other copies.
    private readonly object _gate = new();
    private byte[] _spare;
    private byte[] _waiting;
    private byte[] _taken;

    // The rows in which the picture waiting differs from the one last taken.
    private (int First, int End) _waitingRows;
    private bool _isWaitingNew;
    private volatile bool _hasNews;

    // The frame for the present time, which the world's thread writes and the clip's thread reads.
    private int _wanted;
    private int _settledOn = NoFrame;
    private bool _isWatched;
    private bool _isDisposed;

    // Only the clip's thread touches these.
    private FrameCanvas? _canvas;
    private int _published = NoFrame;

    private VideoClip(SKCodec codec, SKCodecFrameInfo[] frames, List<long> pixels, int largestSide)
    {
        (_codec, _frames, _pixels) = (codec, frames, pixels);
        _format = new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _ends = new long[frames.Length];
        for (var (frame, end) = (0, 0L); frame < frames.Length; frame++)
            _ends[frame] = end += ClipIndex.MillisOf(frames[frame].Duration);
        _scaler = new FrameScaler(_format.Width, _format.Height, largestSide);
        (_spare, _waiting, _taken) = (Picture(), Picture(), Picture());
        Texture = new PixelTexture(_scaler.Width, _scaler.Height, Picture) { IsPremultiplied = true, Refresh = Take };
        // Started here, off the world's thread, it waits until the pixels are first read.
        new Thread(Decode) { IsBackground = true, Name = "Clip" }.Start();
    }

    public PixelTexture Texture { get; }

    /// <summary>Seconds of one round.</summary>
    public double Duration => _ends[^1] / 1000.0;

    /// <summary>Whether a frame has been decoded that the texture has not yet taken.</summary>
    public bool HasNews => _hasNews;

    /// <summary>The most pixels that the clip's thread decoded before it looked again for the time wanted.</summary>
    internal long LongestStepPixels { get; private set; }

    /// <summary>The threads on which a codec worked for this clip.</summary>
    internal HashSet<int> CodecThreads { get; } = [];

    /// <summary>Indexes and opens a clip, which may take a while: never on the world's thread.</summary>
    /// <param name="largestSide">The texture is shrunk to no more pixels a side than this.</param>
    /// <exception cref="InvalidDataException">The bytes are not a clip that can be played.</exception>
    public static VideoClip Open(byte[] bytes, int largestSide)
    {
        var index = ClipIndex.Of(bytes, MostFrames);
        var fault = index switch
        {
            { IsClip: false } or { Frames: < 2 } => "not an animated GIF or WebP",
            { Width: > LongestSide } or { Height: > LongestSide } => $"larger than {LongestSide} pixels",
            { Millis: > LongestMillis } => $"longer than {LongestMillis / 60_000} minutes",
            { Frames: > MostFrames } => $"of more than {MostFrames} frames",
            _ => null,
        };
        if (fault is not null)
            throw new InvalidDataException($"The file is {fault}.");

        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        var frames = codec?.FrameInfo ?? [];
        if (codec is { EncodedFormat: SKEncodedImageFormat.Gif or SKEncodedImageFormat.Webp, FrameCount: > 1 })
            return new VideoClip(codec, frames, index.Pixels, largestSide)
            {
                CodecThreads = { Environment.CurrentManagedThreadId },
            };

        codec?.Dispose();
        throw new InvalidDataException("The file is not an animated GIF or WebP.");
    }

    /// <summary>Asks for the frame at the moment given, going round and round.</summary>
    public void Seek(double seconds)
    {
        var millis = (long)Math.Round(Math.Max(0, seconds) * 1000) % _ends[^1];
        var found = Array.BinarySearch(_ends, millis);
        var frame = found >= 0 ? found + 1 : ~found;
        // The clip's thread looks for it: waking that thread from here could hand it the world's processor.
        Volatile.Write(ref _wanted, frame);
    }

    /// <summary>Blocks until the clip's thread has decoded the frame wanted, or found that it cannot.</summary>
    /// <returns>False if that took longer than given.</returns>
    public bool WaitForFrame(TimeSpan within)
    {
        var deadline = Environment.TickCount64 + (long)within.TotalMilliseconds;
        lock (_gate)
        {
            Watch();
            // One that waits anyway may wake the clip's thread at once.
            Monitor.PulseAll(_gate);
            while (_settledOn != Volatile.Read(ref _wanted) && !_isDisposed)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0)
                    return false;
                Monitor.Wait(_gate, TimeSpan.FromMilliseconds(left));
            }
            return true;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            Monitor.PulseAll(_gate);
        }
    }

    // Called with the gate held.
    private void Watch()
    {
        if (_isWatched)
            return;
        _isWatched = true;
        Monitor.PulseAll(_gate);
    }

    /// <summary>On the world's thread, as the pixels are read: the rows of the latest frame that changed.</summary>
    private void Take(byte[] pixels)
    {
        (int First, int End) rows;
        lock (_gate)
        {
            Watch();
            _hasNews = false;
            if (!_isWaitingNew)
                return;
            (_taken, _waiting, rows, _isWaitingNew) = (_waiting, _taken, _waitingRows, false);
        }
        var stride = _scaler.Width * 4;
        for (var row = rows.First; row < rows.End; row++)
            _taken.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan(pixels.Length - (row + 1) * stride));
        Texture.MarkRefreshed(_scaler.Height - rows.End, rows.End - rows.First);
    }

    private void Decode()
    {
        lock (_gate)
        {
            while (!_isDisposed && !_isWatched)
                Monitor.Wait(_gate);
            CodecThreads.Add(Environment.CurrentManagedThreadId);
        }
        _canvas = _isDisposed ? null : new FrameCanvas(_codec, _frames, _format, _pixels);
        while (_canvas is not null)
        {
            int target;
            lock (_gate)
            {
                // A clip that is played is looked at every few milliseconds, and one that is not, seldom.
                for (var idle = 0; !_isDisposed && _settledOn == Volatile.Read(ref _wanted); idle++)
                    Monitor.Wait(_gate, idle < IdleLooks ? BusyLook : IdleLook);
                if (_isDisposed)
                    break;
                target = Volatile.Read(ref _wanted);
            }

            var decoded = _canvas.DecodedPixels;
            var isBehind = _canvas.Advance(target, PixelsPerStep);
            LongestStepPixels = Math.Max(LongestStepPixels, _canvas.DecodedPixels - decoded);
            // A picture rebuilt from an earlier frame is not shown until it has passed the one on show, unless the
            // clip has gone round. A damaged frame leaves the one before it on show.
            var frame = _canvas.Frame;
            var shows = frame != NoFrame && frame != _published && (frame > _published || target < _published);
            var rows = (0, 0);
            if (shows)
            {
                rows = _scaler.Shrink(_canvas.Pixels, _canvas.TakeChangedRows());
                _scaler.Pixels.CopyTo(_spare);
                _published = frame;
            }
            lock (_gate)
            {
                if (shows)
                {
                    _waitingRows = _isWaitingNew ? FrameCanvas.Union(_waitingRows, rows) : rows;
                    (_spare, _waiting, _isWaitingNew, _hasNews) = (_waiting, _spare, true, true);
                }
                if (!isBehind && target == Volatile.Read(ref _wanted))
                {
                    _settledOn = target;
                    Monitor.PulseAll(_gate);
                }
            }
        }
        _codec.Dispose();
    }

    private byte[] Picture() => new byte[_scaler.Width * _scaler.Height * 4];
}
