/*
 * Checks the mixer in two ways: by stepping a headless host, where only the passing of time
 * matters, and by asking the mixer for frames and comparing the samples. Source spawns a sound in
 * the scene; Heard builds on it with a prepared clip of known samples and a listener, and Mix then
 * pulls the next frames. Successive calls to Mix carry on from where the last one stopped.
 */
using Frostwhirl.Engine.Audio;

namespace Frostwhirl.Tests.Engine.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private AudioMixer Mixer => _host.World.Get<AudioMixer>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WithNoListenerASoundKeepsTimeAndIsNeverSynthesised()
    {
        var made = false;
        var source = Source(new SoundClip("c", 1, _ => made = true));
        source.Pitch = 2;
        source.Play();

        // One second at pitch 2 lasts 0.5 s. After 0.4 s, 0.1 s is left; the 5 s of pause must not
        // use it up, and the next 0.15 s does.
        _host.Run(0.4f);
        Mixer.IsPaused = true;
        _host.Run(5);
        Assert.True(source.IsPlaying);

        Mixer.IsPaused = false;
        _host.Run(0.15f);
        Assert.False(source.IsPlaying);
        Assert.False(made);
    }

    [Theory]
    [InlineData(false, 1, new[] { 0.1f, 0.2f, 0.3f, 0, 0 })]
    [InlineData(true, 1, new[] { 0.1f, 0.2f, 0.3f, 0.1f, 0.2f })]
    [InlineData(true, 1.5f, new[] { 0.1f, 0.25f, 0.1f, 0.25f, 0.1f })]
    public void PlaysAtItsVolumeAndPitchAndWrapsOnlyWhenLooping(bool loops, float pitch, float[] expected)
    {
        // The samples 0.2, 0.4, 0.6 at half volume give 0.1, 0.2, 0.3. At pitch 1.5 the second
        // frame reads position 1.5, between 0.4 and 0.6, hence 0.25, and the third reaches 3,
        // which wraps to 0.
        var source = Heard(3, frame => 0.2f * (frame + 1));
        (source.Loops, source.Pitch, source.Volume) = (loops, pitch, 0.5f);
        source.Play();

        Assert.Equal(expected, Mix(5), (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void APauseFadesOutAndResumesWhereItStoppedAndDisablingFadesOutForGood()
    {
        var source = Heard(10_000, _ => 0.5f);
        source.Play();

        List<float> heard = [.. Mix(1000)];
        Mixer.IsPaused = true;
        // Longer than the whole clip, so a position that ran on during the pause would leave
        // nothing to resume.
        heard.AddRange(Mix(20_000));
        Assert.Equal(0, heard[^1]);

        Mixer.IsPaused = false;
        heard.AddRange(Mix(2000));
        Assert.Equal(0.5f, heard[^1]);

        source.Object.Active = false;
        heard.AddRange(Mix(2000));
        Assert.Equal(0, heard[^1]);
        // A jump straight between 0.5 and 0 would be a click; steps of at most 0.002 spread it
        // over 250 frames or more.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void ManyLoudSoundsTogetherStayInRange()
    {
        for (var i = 0; i < 4; i++)
            Heard(2, frame => frame == 0 ? 0.4f : -0.4f).Play();

        // Four times 0.4 is 1.6, so the sum must be limited to 1 yet stay loud.
        Assert.All(Mix(2), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 1));
    }

    private static SoundSource Source(SoundClip clip)
    {
        var source = new SoundSource { Clip = clip };
        new Template("sound", root => root.Add(source)).Spawn();
        return source;
    }

    private SoundSource Heard(int frameCount, Func<int, float> sample)
    {
        // The length is worked out from the frame count, so the clip holds just the frames a test
        // counts on.
        var clip = new SoundClip(
            "c",
            (float)frameCount / SoundClip.FramesPerSecond,
            frames =>
            {
                for (var i = 0; i < frames.Length; i++)
                    frames[i] = new(sample(i));
            }
        );
        _ = clip.Prepare().Awaited;
        Mixer.HasListener = true;
        return Source(clip);
    }

    private float[] Mix(int frameCount)
    {
        var frames = new Vector2[frameCount];
        Mixer.Mix(frames);
        return [.. frames.Select(frame => frame.X)];
    }
}
