using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Storage;

namespace Frostwhirl.Platform.Video;

/// <summary>Loops a local file, an animated GIF or WebP, silently into a texture. Any other file is an error.</summary>
public sealed class VideoPlayer : Component, IUpdatable
{
    private VideoClip? _clip;
    private int _stops;

    public event Action? Prepared;
    public event Action<string>? Failed;

    /// <summary>Null until a file is prepared.</summary>
    public PixelTexture? Texture => _clip?.Texture;

    public bool IsPrepared => _clip is not null;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the clip began.</summary>
    public double Time
    {
        get;
        set => _clip?.Seek(field = value);
    }

    /// <summary>Stops, and opens a file at the next step, which raises one of the two events.</summary>
    public void Prepare(string file)
    {
        Stop();
        var stops = _stops;
        World.Post(() =>
        {
            if (IsAlive && stops == _stops)
                Open(file);
        });
    }

    public void Play() => IsPlaying = IsPrepared;

    public void Pause() => IsPlaying = false;

    /// <summary>Lets go of the clip, and of one that is being prepared.</summary>
    public void Stop()
    {
        _stops++;
        Time = 0;
        _clip?.Dispose();
        (_clip, IsPlaying) = (null, false);
    }

    public void Update()
    {
        if (IsPlaying)
            Time += World.Delta;
    }

    protected override void OnDestroy() => Stop();

    private void Open(string file)
    {
        try
        {
            _clip = VideoClip.Open(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is InvalidDataException || FileFailure.Is(exception))
        {
            Failed?.Invoke(exception.Message);
            return;
        }
        Prepared?.Invoke();
    }
}
