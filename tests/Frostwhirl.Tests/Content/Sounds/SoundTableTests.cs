/*
 * Measures the samples of the game's sounds, so that a badly levelled or clicking clip fails
 * without anyone listening. Settings loads the audio settings, Left turns a clip into plain
 * samples of one channel, and Level gives their loudness. Effects are judged one by one, while the
 * background music is judged at the point where it loops.
 */
using Audio;
using Frostwhirl.Content.Sounds;
using Frostwhirl.Engine.Audio;

namespace Frostwhirl.Tests.Content.Sounds;

public class SoundTableTests
{
    [Fact]
    public void EverySoundHasAClipOfItsOwnThatIsLevelWithTheRestAndNeitherClipsNorClicks()
    {
        var settings = Settings();
        var clips = Enum.GetValues<SoundType>()
            .Select(type => settings.GetSetting(type).Clip!)
            .Concat(SoundTable.SceneSounds.Select(sound => sound.Clip))
            .ToList();
        Assert.Distinct(clips);

        Assert.All(
            clips,
            clip =>
            {
                var samples = Left(clip);
                Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.85f);
                // The loudest tenth of a second is compared, not the whole clip, so that a long
                // quiet tail does not make a sound seem too soft.
                Assert.InRange(samples.Chunk(SoundClip.FramesPerSecond / 10).Max(Level), 0.1f, 0.2f);
                // An average away from zero means a constant offset, which wastes headroom and can
                // click at the ends.
                Assert.InRange(samples.Average(), -0.005f, 0.005f);
                // The first 4 and last 20 samples must be nearly silent, as a jump from or to
                // silence is heard as a click.
                Assert.InRange(Level(samples[..4]) + Level(samples[^20..]), 0, 0.01f);
            }
        );
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void TheMusicRunsOnOverItsSeamWithNoClickOrGap()
    {
        var samples = Left(Settings().BackgroundMusicData.Clip!);
        // The samples in the order they are heard when the music starts over.
        float[] seam = [.. samples[^3..], .. samples[..3]];

        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.85f);
        Assert.InRange(Level(samples[^500..]), 0.005f, 0.2f);
        for (var i = 2; i < seam.Length; i++)
            Assert.InRange(seam[i] - 2 * seam[i - 1] + seam[i - 2], -0.001f, 0.001f);
    }

    private static AudioSettings Settings()
    {
        using var host = new HeadlessHost();
        return Assets.Load<AudioSettings>(AudioSettings.ResourcePath);
    }

    private static float[] Left(SoundClip clip) => [.. clip.Prepare().Awaited.Select(frame => frame.X)];

    /// <summary>
    /// Root mean square: a steady 0.5 or -0.5 gives 0.5. Average throws on an empty array.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
