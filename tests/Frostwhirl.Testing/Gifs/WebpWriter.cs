using System.Text;
using SkiaSharp;

namespace Frostwhirl.Testing.Gifs;

/// <summary>One frame of an animated WebP: a picture placed on the canvas at even coordinates.</summary>
public sealed record WebpFrame(int X, int Y, SKBitmap Picture)
{
    public int Millis { get; init; } = 100;

    /// <summary>Drawn over what is there, rather than in place of it.</summary>
    public bool Blends { get; init; } = true;

    /// <summary>Cleared once shown.</summary>
    public bool Clears { get; init; }
}

/// <summary>Writes animated WebPs of frames placed anywhere on the canvas, each encoded losslessly.</summary>
public static class WebpWriter
{
    private const byte Animated = 0x02;
    private const byte HasAlpha = 0x10;

    /// <param name="frames">Frames that share a picture share its encoding.</param>
    public static byte[] Write(int width, int height, IEnumerable<WebpFrame> frames)
    {
        var encoded = new Dictionary<SKBitmap, byte[]>(ReferenceEqualityComparer.Instance);
        using var body = new MemoryStream();
        body.Write("WEBP"u8);
        WriteChunk(body, "VP8X", [Animated | HasAlpha, 0, 0, 0, .. Int24(width - 1), .. Int24(height - 1)]);
        WriteChunk(body, "ANIM", [0, 0, 0, 0, 0, 0]);
        foreach (var frame in frames)
        {
            if (!encoded.TryGetValue(frame.Picture, out var still))
                encoded[frame.Picture] = still = StillChunks(frame.Picture);
            var flags = (byte)((frame.Blends ? 0 : 2) | (frame.Clears ? 1 : 0));
            byte[] head =
            [
                .. Int24(frame.X / 2),
                .. Int24(frame.Y / 2),
                .. Int24(frame.Picture.Width - 1),
                .. Int24(frame.Picture.Height - 1),
                .. Int24(frame.Millis),
                flags,
            ];
            WriteChunk(body, "ANMF", [.. head, .. still]);
        }
        using var file = new MemoryStream();
        WriteChunk(file, "RIFF", body.ToArray());
        return file.ToArray();
    }

    // The chunks of a lossless still that hold its pixels, without its file's header.
    private static byte[] StillChunks(SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 75))!;
        var file = data.ToArray();
        using var chunks = new MemoryStream();
        for (var at = 12; at + 8 <= file.Length; )
        {
            var size = BitConverter.ToInt32(file, at + 4);
            if (Encoding.ASCII.GetString(file, at, 4) is "ALPH" or "VP8 " or "VP8L")
                chunks.Write(file, at, 8 + size + (size & 1));
            at += 8 + size + (size & 1);
        }
        return chunks.ToArray();
    }

    private static void WriteChunk(Stream to, string name, byte[] payload)
    {
        to.Write(Encoding.ASCII.GetBytes(name));
        to.Write(BitConverter.GetBytes(payload.Length));
        to.Write(payload);
        if ((payload.Length & 1) == 1)
            to.WriteByte(0);
    }

    private static byte[] Int24(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}
