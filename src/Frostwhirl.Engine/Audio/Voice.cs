namespace Frostwhirl.Engine.Audio;

/// <summary>One playing of a clip. The world's thread sets its controls while the device's thread reads them.</summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    private const float GainPerFrame = 1 / (AudioMixer.FadeSeconds * SoundClip.FramesPerSecond);

    private readonly Task<Vector2[]> _frames = clip.Prepare();
    private double _position;
    private float _gain = volume;

    public float Volume { get; set; } = volume;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch to the mix, and tells whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix, bool paused)
    {
        var target = IsStopped || paused ? 0 : Volume;
        if (_position == 0)
            _gain = target;
        if (!_frames.IsCompletedSuccessfully)
            return !_frames.IsCompleted && !IsStopped;

        var frames = _frames.Result;
        foreach (ref var frame in mix)
        {
            if (_gain == 0 && (IsStopped || paused))
                return !IsStopped;
            if (_position >= frames.Length)
            {
                if (!Loops || frames.Length == 0)
                    return false;
                _position %= frames.Length;
            }

            var index = (int)_position;
            var next = index + 1 < frames.Length ? frames[index + 1] : (Loops ? frames[0] : default);
            _gain = Maths.Approach(_gain, target, GainPerFrame);
            frame += Vector2.Lerp(frames[index], next, (float)(_position - index)) * _gain;
            _position += Pitch;
        }
        return true;
    }
}
