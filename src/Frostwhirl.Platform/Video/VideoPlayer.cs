using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Web;

namespace Frostwhirl.Platform.Video;

/// <summary>Loops a local file, an animated GIF or WebP, silently into a texture. Any other file is an error.</summary>
public sealed class VideoPlayer : Component, IUpdatable
{
    /// <summary>As much as a download may bring; a larger file fails unread.</summary>
    public const int MaxFileBytes = WebGateway.MaxDownloadBytes;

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

    /// <summary>
    /// Stops, and reads a file off the world's thread; a later step opens it and raises one of the two events, unless
    /// the player has been stopped or prepared again in between.
    /// </summary>
    public void Prepare(string file)
    {
        Stop();
        Open(file, _stops).Forget();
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

    private async Task Open(string file, int stops)
    {
        string? failure = null;
        try
        {
            var bytes = await Task.Run(() => RegularFile.Read(file, MaxFileBytes));
            if (IsAlive && stops == _stops)
                _clip = VideoClip.Open(bytes);
        }
        catch (Exception exception) when (exception is InvalidDataException || FileFailure.Is(exception))
        {
            failure = exception.Message;
        }
        if (!IsAlive || stops != _stops)
            return;
        if (failure is null)
            Prepared?.Invoke();
        else
            Failed?.Invoke(failure);
    }
}
