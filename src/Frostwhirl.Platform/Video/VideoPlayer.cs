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

    /// <summary>The most pixels a side of the texture, which a larger clip is shrunk to: as large as it is drawn.</summary>
    public int LargestSide { get; init; } = VideoClip.LongestSide;

    public event Action? Prepared;
    public event Action<string>? Failed;

    /// <summary>Null until a file is prepared.</summary>
    public PixelTexture? Texture => _clip?.Texture;

    public bool IsPrepared => _clip is not null;

    /// <summary>Seconds of one round of the clip, or 0 until it is prepared.</summary>
    public double Duration => _clip?.Duration ?? 0;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the clip began.</summary>
    public double Time
    {
        get;
        set => _clip?.Seek(field = value);
    }

    /// <summary>
    /// Stops, and reads and opens a file off the world's thread; a later step raises one of the two events, unless the
    /// player has been stopped or prepared again in between.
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

    /// <summary>
    /// Blocks until the frame of the present time has been decoded, or found damaged, so that the texture shows it
    /// once read: for tools and tests that look at frames one by one.
    /// </summary>
    /// <returns>False if that took longer than given, or nothing is prepared.</returns>
    public bool WaitForFrame(TimeSpan within) => _clip?.WaitForFrame(within) ?? false;

    /// <summary>The clip on show, for tests of how it is decoded.</summary>
    internal VideoClip? Clip => _clip;

    public void Update()
    {
        if (IsPlaying)
            Time += World.Delta;
        // The renderer reads the texture again once it hears that a frame is waiting.
        if (_clip is { HasNews: true })
            _clip.Texture.MarkStale();
    }

    protected override void OnDestroy() => Stop();

    private async Task Open(string file, int stops)
    {
        string? failure = null;
        var largestSide = LargestSide;
        try
        {
            var clip = await Task.Run(() => VideoClip.Open(RegularFile.Read(file, MaxFileBytes), largestSide));
            if (IsAlive && stops == _stops)
                _clip = clip;
            else
                clip.Dispose();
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
