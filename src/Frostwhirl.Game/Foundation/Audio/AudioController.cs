using Frostwhirl.Engine.Audio;

namespace Audio;

/// <summary>Sounds and music from anywhere. A world is silent until its one controller has been made.</summary>
public sealed class AudioController
{
    private readonly AudioObject.Factory _factory;
    private readonly AudioSettings _audioSettings;
    private readonly List<AudioObject> _playedObjects = [];
    private AudioObject? _backgroundMusic;

    public AudioController(AudioObject.Factory factory, AudioSettings audioSettings)
    {
        (_factory, _audioSettings) = (factory, audioSettings);
        World.Current.Provide(this);
    }

    /// <summary>Sounds that are already playing go on to their end.</summary>
    public static bool SoundDisabled
    {
        get => World.Current.Get<Switches>().SoundDisabled;
        set => World.Current.Get<Switches>().SoundDisabled = value;
    }

    /// <summary>Setting it starts or stops the music.</summary>
    public static bool MusicDisabled
    {
        get => World.Current.Get<Switches>().MusicDisabled;
        set
        {
            World.Current.Get<Switches>().MusicDisabled = value;
            MusicStateChanged(value);
        }
    }

    private static AudioController? Current => World.Current.Find<AudioController>();

    public static void PlaySound(SoundType type)
    {
        if (!SoundDisabled)
            Current?.Play(type);
    }

    /// <summary>Starts a sound source of a scene's own, as the sound switch allows.</summary>
    public static void PlaySound(SoundSource source)
    {
        if (!SoundDisabled)
            source.Play();
    }

    /// <summary>Stops the sound of this type that started first.</summary>
    public static void StopSound(SoundType type)
    {
        if (!SoundDisabled)
            Current?.FirstPlaying(type)?.Dispose();
    }

    public static void PlayMusic()
    {
        if (MusicDisabled || Current is not { _backgroundMusic: null } controller)
            return;

        controller._backgroundMusic = controller._factory.Spawn();
        controller._backgroundMusic.Play(controller._audioSettings.BackgroundMusicData);
    }

    public static void StopMusic()
    {
        Current?._backgroundMusic?.Dispose();
        Current?._backgroundMusic = null;
    }

    /// <summary>Holds all audio, as while an advert fills the screen.</summary>
    public static void Pause() => World.Current.Get<AudioMixer>().IsPaused = true;

    public static void UnPause() => World.Current.Get<AudioMixer>().IsPaused = false;

    private static void MusicStateChanged(bool disabled)
    {
        if (disabled)
            StopMusic();
        else
            PlayMusic();
    }

    private void Play(SoundType type)
    {
        if (_audioSettings.GetSetting(type) is not { Clip: not null } row)
            return;

        var sound = _factory.Spawn();
        sound.Play(row);
        sound.OnDespawn += Sound_OnDespawn;
        _playedObjects.Add(sound);
    }

    private AudioObject? FirstPlaying(SoundType type)
    {
        foreach (var sound in _playedObjects)
            if (sound.Type == type)
                return sound;
        return null;
    }

    private void Sound_OnDespawn(AudioObject sound)
    {
        sound.OnDespawn -= Sound_OnDespawn;
        _playedObjects.Remove(sound);
    }

    private sealed class Switches
    {
        public bool SoundDisabled { get; set; }
        public bool MusicDisabled { get; set; }
    }
}
