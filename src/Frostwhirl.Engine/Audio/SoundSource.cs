namespace Frostwhirl.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private double? _endTime;

    public SoundClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>The speed of play, above zero. Takes effect at the next <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    /// <summary>Goes by the world's clock, so it reads the same with or without a sound device.</summary>
    public bool IsPlaying => Mixer.Time < _endTime;

    private AudioMixer Mixer => World.Get<AudioMixer>();

    /// <summary>Starts the clip from its beginning. Does nothing without a clip, or while not running.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        _endTime = Loops ? double.PositiveInfinity : Mixer.Time + Clip.Length / Pitch;
        if (Mixer.HasListener)
            Mixer.Add(_voice = new Voice(Clip, Volume) { Loops = Loops, Pitch = Pitch });
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
        _endTime = null;
    }

    protected override void OnDisable() => Stop();
}
