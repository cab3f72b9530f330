using Frostwhirl.Engine.Audio;

namespace Frostwhirl.Content.Sounds;

/// <summary>One note or noise. <paramref name="At"/> may keep state, so it is asked once for each frame, in order.</summary>
internal sealed record Tone(float Length, Func<float, float> At)
{
    public const float FrameTime = 1f / SoundClip.FramesPerSecond;

    /// <summary>Fades in and out smoothly, so that neither end clicks.</summary>
    public Tone Eased(float attack, float release) =>
        this with
        {
            At = time =>
                At(time) * Maths.SmoothStep(0, attack, time) * Maths.SmoothStep(Length, Length - release, time),
        };

    /// <summary>Dies away to a hundredth over its length.</summary>
    public Tone Decaying() => this with { At = time => At(time) * MathF.Pow(0.01f, time / Length) };

    /// <summary>Swells and dips by <paramref name="depth"/>, <paramref name="rate"/> times a second.</summary>
    public Tone Fluttering(float rate, float depth) =>
        this with
        {
            At = time => At(time) * (1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * rate * time))),
        };
}
