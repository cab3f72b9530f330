namespace Frostwhirl.Testing.Gifs;

/// <summary>Writes animated GIFs with exactly the features asked for, so that a test can name what it decodes.</summary>
public static class GifWriter
{
    private const byte Extension = 0x21;
    private const byte ControlLabel = 0xF9;
    private const byte CommentLabel = 0xFE;
    private const byte ImageSeparator = 0x2C;
    private const byte Trailer = 0x3B;
    private const int LongestBlock = 255;

    /// <param name="palette">The file's own palette, or none, in which case every frame brings one.</param>
    /// <param name="packs">Compresses as an encoder does, growing its codes, in place of the plain codes that every
    /// decoder must read: for large frames. Frames that share their indices' array are compressed once.</param>
    public static byte[] Write(int width, int height, int[]? palette, IEnumerable<GifFrame> frames, bool packs = false)
    {
        var packed = new Dictionary<byte[], byte[]>(ReferenceEqualityComparer.Instance);
        using var gif = new MemoryStream();
        gif.Write("GIF89a"u8);
        WriteShort(gif, width);
        WriteShort(gif, height);
        gif.WriteByte(palette is null ? (byte)0 : (byte)(0x80 | SizeBits(palette)));
        gif.Write([0, 0]);
        if (palette is not null)
            WritePalette(gif, palette);
        foreach (var frame in frames)
            WriteFrame(gif, frame, palette, packs ? packed : null);
        gif.WriteByte(Trailer);
        return gif.ToArray();
    }

    private static void WriteFrame(Stream gif, GifFrame frame, int[]? global, Dictionary<byte[], byte[]>? packed)
    {
        WriteComment(gif, frame.CommentBytes);
        var colours =
            frame.Palette ?? global ?? throw new ArgumentException("A frame without a palette needs the file's.");
        var transparency = frame.Transparent is null ? 0 : 1;
        gif.Write([Extension, ControlLabel, 4, (byte)((int)frame.Disposal << 2 | transparency)]);
        WriteShort(gif, frame.Centiseconds);
        gif.Write([(byte)(frame.Transparent ?? 0), 0]);

        gif.WriteByte(ImageSeparator);
        WriteShort(gif, frame.X);
        WriteShort(gif, frame.Y);
        WriteShort(gif, frame.Width);
        WriteShort(gif, frame.Height);
        var local = frame.Palette is null ? 0 : 0x80 | SizeBits(frame.Palette);
        gif.WriteByte((byte)(local | (frame.IsInterlaced ? 0x40 : 0)));
        if (frame.Palette is not null)
            WritePalette(gif, frame.Palette);

        var indices = frame.IsInterlaced ? Interlace(frame.Indices, frame.Width, frame.Height) : frame.Indices;
        var codeSize = Math.Max(2, SizeBits(colours) + 1);
        gif.WriteByte((byte)codeSize);
        if (packed is null)
            WriteBlocks(gif, Compress(indices, codeSize));
        else if (packed.TryGetValue(frame.Indices, out var blocks))
            gif.Write(blocks);
        else
        {
            using var written = new MemoryStream();
            WriteBlocks(written, Pack(indices, codeSize));
            gif.Write(packed[frame.Indices] = written.ToArray());
        }
    }

    // Comment blocks of the length asked for, which a decoder passes over.
    private static void WriteComment(Stream gif, int bytes)
    {
        if (bytes <= 0)
            return;
        gif.Write([Extension, CommentLabel]);
        var block = new byte[LongestBlock];
        Array.Fill(block, (byte)'.');
        for (var left = bytes; left > 0; left -= LongestBlock)
        {
            var length = Math.Min(LongestBlock, left);
            gif.WriteByte((byte)length);
            gif.Write(block, 0, length);
        }
        gif.WriteByte(0);
    }

    /// <summary>LZW as encoders write it: each new string gets a code, whose width grows with the table.</summary>
    private static byte[] Pack(byte[] indices, int codeSize)
    {
        const int LargestCode = 4095;
        var (clear, end) = (1 << codeSize, (1 << codeSize) + 1);
        var (width, last) = (codeSize + 1, end);
        var table = new Dictionary<int, int>();
        var bits = new BitPacker();
        bits.Add(clear, width);
        var run = -1;
        foreach (var index in indices)
        {
            if (run < 0)
                run = index;
            else if (table.TryGetValue(run << 8 | index, out var longer))
                run = longer;
            else
            {
                bits.Add(run, width);
                table[run << 8 | index] = ++last;
                if (last >= 1 << width)
                    width++;
                if (last == LargestCode)
                {
                    bits.Add(clear, width);
                    table.Clear();
                    (width, last) = (codeSize + 1, end);
                }
                run = index;
            }
        }
        if (run >= 0)
            bits.Add(run, width);
        bits.Add(end, width);
        return bits.ToArray();
    }

    /// <summary>
    /// LZW that never grows its codes: a clear code comes before the table would need a wider one. Larger than a real
    /// encoder's output, but every decoder must read it.
    /// </summary>
    private static byte[] Compress(byte[] indices, int codeSize)
    {
        var (clear, end, width) = (1 << codeSize, (1 << codeSize) + 1, codeSize + 1);
        var perClear = (1 << codeSize) - 2;
        var bits = new BitPacker();
        for (var start = 0; start < indices.Length; start += perClear)
        {
            bits.Add(clear, width);
            foreach (var index in indices.AsSpan(start, Math.Min(perClear, indices.Length - start)))
                bits.Add(index, width);
        }
        bits.Add(end, width);
        return bits.ToArray();
    }

    // Every eighth row from the first, every eighth from the fifth, every fourth from the third, then the odd rows.
    private static byte[] Interlace(byte[] indices, int width, int height)
    {
        (int First, int Every)[] passes = [(0, 8), (4, 8), (2, 4), (1, 2)];
        var rows = passes.SelectMany(pass =>
            Enumerable.Range(0, height).Where(row => row >= pass.First && (row - pass.First) % pass.Every == 0)
        );
        return [.. rows.SelectMany(row => indices.AsSpan(row * width, width).ToArray())];
    }

    private static void WriteBlocks(Stream gif, byte[] data)
    {
        for (var start = 0; start < data.Length; start += LongestBlock)
        {
            var length = Math.Min(LongestBlock, data.Length - start);
            gif.WriteByte((byte)length);
            gif.Write(data, start, length);
        }
        gif.WriteByte(0);
    }

    private static void WritePalette(Stream gif, int[] colours)
    {
        for (var i = 0; i < 2 << SizeBits(colours); i++)
        {
            var colour = i < colours.Length ? colours[i] : 0;
            gif.Write([(byte)(colour >> 16), (byte)(colour >> 8), (byte)colour]);
        }
    }

    // A palette holds 2 << n colours.
    private static int SizeBits(int[] colours)
    {
        var bits = 0;
        while (2 << bits < colours.Length)
            bits++;
        return bits;
    }

    private static void WriteShort(Stream gif, int value) => gif.Write([(byte)value, (byte)(value >> 8)]);

    private sealed class BitPacker
    {
        private readonly List<byte> _bytes = [];
        private int _pending;
        private int _pendingBits;

        public void Add(int code, int width)
        {
            _pending |= code << _pendingBits;
            _pendingBits += width;
            while (_pendingBits >= 8)
            {
                _bytes.Add((byte)_pending);
                (_pending, _pendingBits) = (_pending >> 8, _pendingBits - 8);
            }
        }

        public byte[] ToArray() => [.. _bytes, .. _pendingBits > 0 ? [(byte)_pending] : Array.Empty<byte>()];
    }
}
