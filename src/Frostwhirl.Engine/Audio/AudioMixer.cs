namespace Frostwhirl.Engine.Audio;

/// <summary>Sums a world's sounds for the sound device, which pulls them from a thread of its own.</summary>
public sealed class AudioMixer : IWorldSystem
{
    /// <summary>How long a stop, a pause or a change of volume takes. An instant one would click.</summary>
    public const float FadeSeconds = 0.03f;

    /// <summary>The level up to which the limiter leaves the mix alone.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    public StepPhase Phase => StepPhase.Input;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Until then sounds only keep time, and none is synthesised.</summary>
    public bool HasListener { get; set; }

    /// <summary>Holds every sound where it is, those started meanwhile too.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Seconds of the world's time for which audio was not paused.</summary>
    internal double Time { get; private set; }

    public void Step()
    {
        if (!IsPaused)
            Time += Clock.Delta;
    }

    /// <summary>Fills the buffer with the next frames, each within -1..1.</summary>
    /// <param name="hold">Pauses for this stretch only, whatever the game asked for.</param>
    public void Mix(Span<Vector2> frames, bool hold = false)
    {
        frames.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
                if (!_voices[i].AddTo(frames, IsPaused || hold))
                    _voices.RemoveAt(i);
        }
        foreach (ref var frame in frames)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    internal void Add(Voice voice)
    {
        lock (_lock)
            _voices.Add(voice);
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
