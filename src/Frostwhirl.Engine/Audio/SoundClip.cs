namespace Frostwhirl.Engine.Audio;

/// <summary>
/// A sound whose length is known at once, and whose frames (x left, y right) are made only when somebody listens.
/// </summary>
public sealed class SoundClip
{
    public const int FramesPerSecond = 44100;

    private readonly Lazy<Task<Vector2[]>> _frames;

    /// <param name="fill">Writes the sound into silence of the clip's length. It runs once, off the calling thread.</param>
    public SoundClip(string name, float length, Action<Vector2[]> fill)
    {
        Name = name;
        Length = length;
        _frames = new(() =>
            Task.Run(() =>
            {
                var frames = new Vector2[(int)MathF.Round(length * FramesPerSecond)];
                fill(frames);
                return frames;
            })
        );
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Starts making the frames if nobody has yet.</summary>
    public Task<Vector2[]> Prepare() => _frames.Value;
}
