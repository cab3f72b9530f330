using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;

namespace Audio;

/// <summary>A pooled sound source. Disposing it silences it and gives it back.</summary>
public sealed class AudioObject : Component, IPoolable, IDisposable
{
    private IItemPool? _memoryPool;

    public event Action<AudioObject>? OnDespawn;

    public required SoundSource AudioSource { get; init; }
    public SoundType Type { get; private set; }

    /// <summary>Plays a sound and disposes itself after one clip length, even while audio is paused.</summary>
    public void Play(AudioData data)
    {
        Type = data.Type;
        Play(data.Clip, data.Volume, data.Loop);
        Tween.After(data.Clip?.Length ?? 0, Dispose, this);
    }

    /// <summary>Loops until disposed.</summary>
    public void Play(BackgroundMusicData data) => Play(data.Clip, data.Volume, loops: true);

    public void OnSpawned(IItemPool memoryPool) => _memoryPool = memoryPool;

    public void OnDespawned()
    {
        _memoryPool = null;
        OnDespawn?.Invoke(this);
    }

    public void Dispose()
    {
        Tween.KillAll(this);
        _memoryPool?.Despawn(this);
    }

    private void Play(SoundClip? clip, float volume, bool loops)
    {
        (AudioSource.Clip, AudioSource.Volume, AudioSource.Loops) = (clip, volume, loops);
        AudioSource.Play();
    }

    public sealed class Factory(Container container, Template template, Transform parent)
        : ComponentPool<AudioObject>(container, template, parent);
}
