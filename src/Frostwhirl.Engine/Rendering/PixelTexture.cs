namespace Frostwhirl.Engine.Rendering;

/// <summary>A texture of RGBA bytes, bottom row first. They are made when first needed, which a headless run never does.</summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> makePixels) : Texture(width, height)
{
    private readonly Lazy<byte[]> _pixels = new(makePixels);
    private (int First, int End)? _changedRows;

    public byte[] Pixels
    {
        get
        {
            Refresh?.Invoke(_pixels.Value);
            return _pixels.Value;
        }
    }

    public int Version { get; private set; }

    /// <summary>Brings the pixels up to date as they are read, for a picture that is costly to change while unseen.</summary>
    public Action<byte[]>? Refresh { get; init; }

    /// <summary>A texture whose colour is a function of its coordinates, 0..1. The function runs on several threads.</summary>
    public static PixelTexture Paint(int width, int height, Func<Vector2, Color> paint, bool repeats = false)
    {
        return new(width, height, MakePixels) { Repeats = repeats };

        byte[] MakePixels()
        {
            var pixels = new byte[width * height * 4];
            Parallel.For(
                0,
                height,
                y =>
                {
                    for (var x = 0; x < width; x++)
                        Pack(paint(new((x + 0.5f) / width, (y + 0.5f) / height)), pixels.AsSpan((y * width + x) * 4));
                }
            );
            return pixels;
        }
    }

    public Color GetPixel(int x, int y) => Unpack(Pixels.AsSpan((y * Width + x) * 4));

    public void SetPixel(int x, int y, Color color) => Pack(color, Pixels.AsSpan((y * Width + x) * 4));

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        MarkRefreshed(firstRow, rowCount);
        Version++;
    }

    /// <summary>Asks for the pixels to be read again, with no rows changed until <see cref="Refresh"/> marks some.</summary>
    public void MarkStale()
    {
        _changedRows ??= (0, 0);
        Version++;
    }

    /// <summary>Marks rows as changed without asking for another read: for <see cref="Refresh"/>, as it runs.</summary>
    public void MarkRefreshed(int firstRow, int rowCount)
    {
        var end = firstRow + rowCount;
        _changedRows = _changedRows switch
        {
            _ when rowCount <= 0 => _changedRows ?? (firstRow, firstRow),
            var (first, last) when last > first => (Math.Min(first, firstRow), Math.Max(last, end)),
            _ => (firstRow, end),
        };
    }

    /// <summary>The rows marked since the renderer last asked, so that it need not upload the rest again.</summary>
    public (int First, int End) TakeChangedRows()
    {
        (var rows, _changedRows) = (_changedRows, null);
        return rows ?? (0, Height);
    }

    public static Color Unpack(ReadOnlySpan<byte> bytes) =>
        new Color(bytes[0], bytes[1], bytes[2], bytes[3]) * (1 / 255f);

    public static void Pack(Color color, Span<byte> bytes)
    {
        var scaled = Vector4.Clamp(color.Rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        (bytes[0], bytes[1], bytes[2], bytes[3]) = ((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }
}
