using System.Buffers.Binary;

namespace Frostwhirl.Platform.Video;

/// <summary>
/// What a walk over a clip's blocks finds, before any codec sees it: its kind, its size and how many frames of how
/// long. The walk reads a few bytes a block and skips the rest, so a clip that no codec should be given, such as one of
/// a million frames, is refused at once.
/// </summary>
/// <param name="Pixels">What each frame decodes: all of its rectangle, even where it overhangs the screen.</param>
internal readonly record struct ClipIndex(bool IsClip, int Width, int Height, long Millis, List<long> Pixels)
{
    public int Frames => Pixels?.Count ?? 0;

    private const int GifScreen = 13;
    private const int WebpHeader = 12;

    /// <summary>The length that a player gives a frame of this many milliseconds, or of hundredths in a GIF.</summary>
    public static int MillisOf(int duration) =>
        duration <= ShortestMillis ? CustomaryMillis : Math.Min(duration, ushort.MaxValue);

    // Files that ask for no pause between frames are by custom played at ten frames a second.
    private const int ShortestMillis = 10;
    private const int CustomaryMillis = 100;

    /// <param name="mostFrames">The walk stops counting past this.</param>
    public static ClipIndex Of(ReadOnlySpan<byte> file, int mostFrames) =>
        file.StartsWith("GIF87a"u8) || file.StartsWith("GIF89a"u8) ? OfGif(file, mostFrames)
        : file.Length >= WebpHeader && file.StartsWith("RIFF"u8) && file[8..12].SequenceEqual("WEBP"u8)
            ? OfWebp(file, mostFrames)
        : default;

    private static ClipIndex OfGif(ReadOnlySpan<byte> file, int mostFrames)
    {
        if (file.Length < GifScreen)
            return default;
        var (width, height) = (Short(file, 6), Short(file, 8));
        var at = GifScreen + PaletteBytes(file[10]);
        var (pixels, millis, delay) = (new List<long>(), 0L, 0);
        while (at < file.Length && pixels.Count <= mostFrames)
        {
            var block = file[at++];
            if (block == 0x21 && at < file.Length)
            {
                var label = file[at++];
                if (label == 0xF9 && at + 4 < file.Length && file[at] >= 4)
                    delay = Short(file, at + 2);
                at = PastSubBlocks(file, at);
            }
            else if (block == 0x2C && at + 9 <= file.Length)
            {
                if (pixels.Count == 0)
                    // A first frame larger than the screen enlarges it.
                    (width, height) = (
                        Math.Max(width, Short(file, at) + Short(file, at + 4)),
                        Math.Max(height, Short(file, at + 2) + Short(file, at + 6))
                    );
                pixels.Add((long)Short(file, at + 4) * Short(file, at + 6));
                at += 9 + PaletteBytes(file[at + 8]) + 1;
                at = PastSubBlocks(file, at);
                (millis, delay) = (millis + MillisOf(delay * 10), 0);
            }
            else
                break;
        }
        return new(true, width, height, millis, pixels);
    }

    private static ClipIndex OfWebp(ReadOnlySpan<byte> file, int mostFrames)
    {
        var (width, height, millis, pixels) = (0, 0, 0L, new List<long>());
        for (var at = WebpHeader; at + 8 <= file.Length && pixels.Count <= mostFrames; )
        {
            var name = file.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            var body = at + 8;
            if (name.SequenceEqual("VP8X"u8) && body + 10 <= file.Length)
                (width, height) = (Int24(file, body + 4) + 1, Int24(file, body + 7) + 1);
            else if (name.SequenceEqual("ANMF"u8) && body + 16 <= file.Length)
            {
                pixels.Add((Int24(file, body + 6) + 1L) * (Int24(file, body + 9) + 1));
                millis += MillisOf(Int24(file, body + 12));
            }
            if (size > int.MaxValue - 16L - at)
                break;
            at = body + (int)size + (int)(size & 1);
        }
        return new(true, width, height, millis, pixels);
    }

    private static int PaletteBytes(byte flags) => (flags & 0x80) == 0 ? 0 : 3 << ((flags & 7) + 1);

    // A run of sub-blocks, each led by its length, ends with an empty one.
    private static int PastSubBlocks(ReadOnlySpan<byte> file, int at)
    {
        while (at < file.Length && file[at] != 0)
            at += file[at] + 1;
        return at + 1;
    }

    private static int Short(ReadOnlySpan<byte> file, int at) =>
        at + 2 <= file.Length ? BinaryPrimitives.ReadUInt16LittleEndian(file[at..]) : 0;

    private static int Int24(ReadOnlySpan<byte> file, int at) => file[at] | file[at + 1] << 8 | file[at + 2] << 16;
}
