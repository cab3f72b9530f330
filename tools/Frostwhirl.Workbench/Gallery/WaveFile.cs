/*
 * Writes a clip as a RIFF header of 44 bytes and then its frames, left as X and right as Y. Save
 * blocks until the clip is prepared, because the header states sizes that follow from the number
 * of frames.
 */
using Frostwhirl.Engine.Audio;

namespace Frostwhirl.Workbench.Gallery;

/// <summary>Writes a sound as 16-bit stereo.</summary>
internal static class WaveFile
{
    private const short Uncompressed = 1;
    private const short Channels = 2;
    private const short FrameBytes = Channels * sizeof(short);
    private const int FormatBytes = 16;
    /// <summary>
    /// What follows the first size field before the samples: 4 for WAVE, 24 for the format chunk
    /// and 8 for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static void Save(string path, SoundClip clip)
    {
        var frames = clip.Prepare().Result;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + frames.Length * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(SoundClip.FramesPerSecond);
        file.Write(SoundClip.FramesPerSecond * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames.Length * FrameBytes);
        foreach (var frame in frames)
        {
            // Saturating holds a sample beyond 1 at 32767, where a plain cast could wrap round
            // into noise.
            file.Write(short.CreateSaturating(frame.X * short.MaxValue));
            file.Write(short.CreateSaturating(frame.Y * short.MaxValue));
        }
    }
}
