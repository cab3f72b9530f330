namespace Frostwhirl.Engine.Tweens;

/// <summary>A tween that a scene sets up and code plays, without knowing what it moves.</summary>
public sealed class TweenPreset : Component
{
    private Tween? _tween;

    /// <summary>Makes the tween from this object's transform and <see cref="Duration"/>.</summary>
    public required Func<Transform, float, Tween> Build { get; init; }

    /// <summary>Read when the tween is made, so set it before the first play.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Plays from the start whenever the component is enabled, and rewinds when it is disabled.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Goes on if paused; if not yet begun or over, plays afresh from the present values.</summary>
    public void Play()
    {
        if (_tween is not { IsLive: true })
            _tween = Build(Transform, Duration).OwnedBy(this);
        _tween.Play();
    }

    /// <summary>Plays again from the values that the last play started with.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    public void Pause() => _tween?.Pause();

    public void Rewind() => _tween?.Rewind();

    public void Kill(bool complete = false) => _tween?.Kill(complete);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (!PlayOnEnable)
            return;

        // Dropping the tween lets a pooled object be placed anew before it plays again.
        Rewind();
        Kill();
    }
}
