/*
 * Read collects a body in memory and Save streams it to a file, each with its own size limit. Both
 * go through Copy, which holds one pooled chunk at a time and reports each arrival to the time
 * limit.
 */
using System.Buffers;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Platform.Web;

/// <summary>Reads the body of an answer as it comes, within its time and up to a size, unpacked.</summary>
internal static class WebBody
{
    private const int ChunkBytes = 64 << 10;

    public static async Task<byte[]> Read(HttpContent content, WebTimeLimit time)
    {
        using var memory = new MemoryStream();
        await Copy(content, memory, WebGateway.MaxDocumentBytes, time);
        return memory.ToArray();
    }

    public static async Task Save(HttpContent content, string file, WebTimeLimit time)
    {
        using var target = RegularFile.Create(file);
        await Copy(content, target, WebGateway.MaxDownloadBytes, time);
    }

    private static async Task Copy(HttpContent content, Stream target, int limit, WebTimeLimit time)
    {
        using var body = await content.ReadAsStreamAsync(time.Token);
        var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            long total = 0;
            while (await body.ReadAsync(chunk, time.Token) is var length and > 0)
            {
                // Checked before the write, so the target never exceeds the limit; a body of
                // exactly the limit passes.
                if ((total += length) > limit)
                    throw new InvalidDataException("The answer is too large.");
                target.Write(chunk, 0, length);
                // Restarts the silence limit, without which a long but steady download would be
                // cancelled.
                time.Heard();
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
    }
}
