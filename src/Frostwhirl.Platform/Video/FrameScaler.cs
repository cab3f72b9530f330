namespace Frostwhirl.Platform.Video;

/// <summary>
/// Shrinks a picture of premultiplied RGBA rows by a whole factor, each pixel the mean of a square of them, so that a
/// texture is never larger than it is drawn. Only the rows that changed are shrunk again.
/// </summary>
internal sealed class FrameScaler
{
    private readonly int _width;
    private readonly int _height;
    private readonly int[] _sums;

    public FrameScaler(int width, int height, int largestSide)
    {
        (_width, _height) = (width, height);
        Factor = Math.Max(1, (Math.Max(width, height) + largestSide - 1) / largestSide);
        (Width, Height) = (Across(width), Across(height));
        Pixels = new byte[Width * Height * 4];
        _sums = new int[Width * 4];
    }

    public int Factor { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Shrinks the source's rows, top first, into the rows of this picture that they fall in.</summary>
    /// <returns>The rows of this picture that changed.</returns>
    public (int First, int End) Shrink(byte[] source, (int First, int End) rows)
    {
        if (rows.End <= rows.First)
            return (0, 0);
        var (first, end) = (rows.First / Factor, Across(rows.End));
        if (Factor == 1)
        {
            source.AsSpan(first * _width * 4, (end - first) * _width * 4).CopyTo(Pixels.AsSpan(first * _width * 4));
            return (first, end);
        }

        for (var row = first; row < end; row++)
        {
            Array.Clear(_sums);
            var (top, bottom) = (row * Factor, Math.Min(_height, (row + 1) * Factor));
            for (var y = top; y < bottom; y++)
            {
                var line = source.AsSpan(y * _width * 4, _width * 4);
                for (var x = 0; x < _width; x++)
                {
                    var sum = x / Factor * 4;
                    _sums[sum] += line[x * 4];
                    _sums[sum + 1] += line[x * 4 + 1];
                    _sums[sum + 2] += line[x * 4 + 2];
                    _sums[sum + 3] += line[x * 4 + 3];
                }
            }
            var into = Pixels.AsSpan(row * Width * 4, Width * 4);
            for (var column = 0; column < Width; column++)
            {
                var count = (bottom - top) * (Math.Min(_width, (column + 1) * Factor) - column * Factor);
                for (var channel = 0; channel < 4; channel++)
                    into[column * 4 + channel] = (byte)((_sums[column * 4 + channel] + count / 2) / count);
            }
        }
        return (first, end);
    }

    private int Across(int pixels) => (pixels + Factor - 1) / Factor;
}
