using Frostwhirl.Engine.Audio;

namespace Audio;

/// <summary>One row of the sound table. Even a looping sound ends after one clip length.</summary>
public readonly record struct AudioData(SoundType Type, SoundClip? Clip, float Volume = 1, bool Loop = false);

public readonly record struct BackgroundMusicData(SoundClip? Clip, float Volume = 1);

public sealed class AudioSettings
{
    public const string ResourcePath = "AudioSettings/AudioSettings";

    public AudioData[] Sounds { get; init; } = [];
    public BackgroundMusicData BackgroundMusicData { get; init; }

    /// <summary>The first row of the type; a row with no clip when there is none.</summary>
    public AudioData GetSetting(SoundType type)
    {
        foreach (var row in Sounds)
            if (row.Type == type)
                return row;
        return default;
    }
}
