using System.Runtime.InteropServices;
using SkiaSharp;

namespace Frostwhirl.Platform.Video;

/// <summary>
/// The picture of one frame of a clip, top row first, which the frames after it are drawn over one by one. Most frames
/// hold only what changed, and a codec left to find its own way to a frame decodes every frame it rests on, back to
/// one that stands alone: a cost that grows with the length of the chain, and a recursion that a long one overflows.
/// </summary>
internal sealed class FrameCanvas
{
    public const int NoFrame = -1;

    // What a frame costs besides its rows, counted in pixels, so that a read of many tiny frames is bounded too.
    private const long FrameCost = 4096;

    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private readonly SKImageInfo _format;
    private readonly List<long> _pixels;

    // For each frame, the one that its picture is built up from: one that stands alone.
    private readonly int[] _starts;
    private readonly bool[] _damaged;

    // A frame that restores the picture under it, once it has been shown, puts back this copy of the rows it covers.
    private byte[]? _under;
    private int _underFrame = NoFrame;

    // The frame that the present picture was built up from.
    private int _origin = NoFrame;
    private (int First, int End) _changedRows;

    /// <param name="pixels">What each frame decodes, as a walk over the file found: the codec's rectangles stop at
    /// the screen's edge.</param>
    public FrameCanvas(SKCodec codec, SKCodecFrameInfo[] frames, SKImageInfo format, List<long> pixels)
    {
        (_codec, _frames, _format, _pixels) = (codec, frames, format, pixels);
        Pixels = GC.AllocateArray<byte>(format.BytesSize, pinned: true);
        _damaged = new bool[frames.Length];
        _starts = new int[frames.Length];
        var lastKept = NoFrame;
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var standsAlone = frames[frame].RequiredFrame == NoFrame || lastKept == NoFrame;
            _starts[frame] = standsAlone ? frame : _starts[lastKept];
            if (!RestoresPrevious(frame))
                lastKept = frame;
        }
    }

    /// <summary>The frame whose picture this is, if any.</summary>
    public int Frame { get; private set; } = NoFrame;

    public byte[] Pixels { get; }

    /// <summary>All that the codec has decoded, for a check that no step decodes much more than its budget.</summary>
    public long DecodedPixels { get; private set; }

    /// <summary>
    /// Draws the frames that lead to the target, until they have decoded about the budget's pixels: always one
    /// frame at least, since one cannot be split. A damaged frame is never drawn again, and the frames after it until
    /// one that stands alone cannot be reached: the picture stops at the frame before it.
    /// </summary>
    /// <returns>Whether the target is still to be reached.</returns>
    public bool Advance(int target, long budget)
    {
        for (; Frame != target; budget -= FrameCost)
        {
            if (budget <= 0)
                return true;

            var start = _starts[target];
            var buildsOn = Frame != NoFrame && Frame < target && Frame >= start && start >= _origin;
            var next = buildsOn ? Frame + 1 : start;
            if (_damaged[next])
                return false;

            Draw(next, buildsOn, ref budget);
        }
        return false;
    }

    /// <summary>The rows, top first, that changed since this was last asked.</summary>
    public (int First, int End) TakeChangedRows()
    {
        (var rows, _changedRows) = (_changedRows, (0, 0));
        return rows;
    }

    /// <summary>Decodes a frame over the picture of the one before it, or over nothing.</summary>
    /// <param name="budget">Less the pixels that the codec writes.</param>
    private void Draw(int frame, bool buildsOn, ref long budget)
    {
        var prior = NoFrame;
        if (buildsOn)
        {
            if (RestoresPrevious(Frame))
            {
                CopyRows(Frame, _under!, Pixels);
                Frame = _underFrame;
            }
            prior = _frames[frame].RequiredFrame == NoFrame ? NoFrame : Frame;
        }
        else
            _origin = frame;

        if (RestoresPrevious(frame))
        {
            _under ??= GC.AllocateArray<byte>(Pixels.Length);
            CopyRows(frame, Pixels, _under);
            _underFrame = buildsOn ? Frame : NoFrame;
        }

        var options = new SKCodecOptions(frame, prior);
        var result = _codec.GetPixels(_format, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0), options);
        // The codec clears what a frame that restores the background covered, and draws what the new one covers.
        (int First, int End) rows =
            prior == NoFrame ? (0, _format.Height)
            : RestoresBackground(prior) ? Union(RowsOf(frame), RowsOf(prior))
            : RowsOf(frame);
        Mark(rows);
        // A frame costs the pixels that the codec decodes: all of its rectangle, and the screen's if drawn afresh.
        var decoded =
            frame < _pixels.Count
                ? _pixels[frame]
                : (long)_frames[frame].FrameRect.Width * _frames[frame].FrameRect.Height;
        if (prior == NoFrame)
            decoded = Math.Max(decoded, (long)_format.Width * _format.Height);
        budget -= decoded;
        DecodedPixels += decoded;
        if (result == SKCodecResult.Success)
        {
            Frame = frame;
            return;
        }

        // What a damaged frame leaves is no frame's picture, and the next is drawn afresh.
        _damaged[frame] = true;
        (Frame, _origin) = (NoFrame, NoFrame);
    }

    private bool RestoresBackground(int frame) =>
        _frames[frame].DisposalMethod == SKCodecAnimationDisposalMethod.RestoreBackgroundColor;

    private bool RestoresPrevious(int frame) =>
        _frames[frame].DisposalMethod == SKCodecAnimationDisposalMethod.RestorePrevious;

    private void CopyRows(int frame, byte[] from, byte[] to)
    {
        var (first, end) = RowsOf(frame);
        var stride = _format.RowBytes;
        from.AsSpan(first * stride, (end - first) * stride).CopyTo(to.AsSpan(first * stride));
        Mark((first, end));
    }

    private (int First, int End) RowsOf(int frame)
    {
        var rect = _frames[frame].FrameRect;
        var first = Math.Clamp(rect.Top, 0, _format.Height);
        return (first, Math.Clamp(rect.Bottom, first, _format.Height));
    }

    private void Mark((int First, int End) rows) => _changedRows = Union(_changedRows, rows);

    public static (int First, int End) Union((int First, int End) a, (int First, int End) b) =>
        (a.End <= a.First, b.End <= b.First) switch
        {
            (true, _) => b,
            (_, true) => a,
            _ => (Math.Min(a.First, b.First), Math.Max(a.End, b.End)),
        };
}
