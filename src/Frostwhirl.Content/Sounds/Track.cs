using Frostwhirl.Engine.Audio;

namespace Frostwhirl.Content.Sounds;

/// <summary>A sound being composed. Every finished one is equally loud and starts and ends without a click.</summary>
internal sealed class Track
{
    /// <summary>The average level of the loudest stretch of every clip.</summary>
    private const float Loudness = 0.16f;
    private const float LoudStretchSeconds = 0.1f;
    private const float HighestPeak = 0.8f;

    /// <summary>Echo delays in frames. They share no factors, so that the room does not ring at one pitch.</summary>
    private static readonly int[] Echoes = [1307, 1493, 1627, 1787, 1951, 2129, 2311, 2503];

    private readonly Vector2[] _frames;
    private readonly bool _loops;

    private Track(Vector2[] frames, bool loops) => (_frames, _loops) = (frames, loops);

    /// <summary>For the scatter within this sound; the same every time.</summary>
    public Dice Dice { get; } = new(7);

    /// <param name="room">How much of a small room is heard around it, 0..1.</param>
    /// <param name="loops">Whatever rings past the end is heard at the start.</param>
    public static SoundClip Clip(
        string name,
        float length,
        Action<Track> compose,
        float room = 0,
        bool loops = false
    ) =>
        new(
            name,
            length,
            frames =>
            {
                var track = new Track(frames, loops);
                compose(track);
                if (room > 0)
                    track.AddRoom(room);
                if (!loops)
                    track.FadeOut();
                track.Level();
            }
        );

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(float start, Tone tone, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gain = new Vector2(left, right) * level;
        var first = FrameAt(start);
        var count = _loops ? FrameAt(tone.Length) : Math.Min(FrameAt(tone.Length), _frames.Length - first);
        for (var i = 0; i < count; i++)
            _frames[(first + i) % _frames.Length] += gain * tone.At(i * Tone.FrameTime);
        return this;
    }

    /// <summary>Notes one after another, travelling from left to right.</summary>
    public Track Run(float start, float gap, Func<float, Tone> instrument, float[] notes, float level = 1)
    {
        for (var i = 0; i < notes.Length; i++)
            Add(start + i * gap, instrument(notes[i]), level, 0.6f * ((i + 0.5f) / notes.Length - 0.5f));
        return this;
    }

    /// <summary>Tones spread unevenly over a stretch of time, at uneven levels, all around.</summary>
    public Track Scatter(float from, float to, int count, Func<Tone> tone, float level = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var start = Maths.Lerp(from, to, (i + Dice.Range(0, 0.8f)) / count);
            Add(start, tone(), level * Dice.Range(0.5f, 1), Dice.Range(-0.5f, 0.5f));
        }
        return this;
    }

    private static int FrameAt(float seconds) => (int)(seconds * SoundClip.FramesPerSecond);

    private void AddRoom(float amount)
    {
        const float Feedback = 0.74f;
        const float Brightness = 0.45f;
        Vector2[] dry = [.. _frames];
        for (var echo = 0; echo < Echoes.Length; echo++)
        {
            var line = new float[Echoes[echo]];
            var gain = (echo % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * (amount / Echoes.Length);
            var muffled = 0f;
            // A loop runs up through its own ending first, so that the room is already ringing at the seam.
            for (var i = _loops ? -dry.Length : 0; i < dry.Length; i++)
            {
                var (input, place) = (dry[(i + dry.Length) % dry.Length], (i + dry.Length) % line.Length);
                muffled += Brightness * (line[place] - muffled);
                line[place] = input.X + input.Y + muffled * Feedback;
                if (i >= 0)
                    _frames[i] += gain * muffled;
            }
        }
    }

    private void FadeOut()
    {
        var count = _frames.Length / 6;
        for (var i = 0; i < count; i++)
            _frames[^(i + 1)] *= Maths.SmoothStep(0, count, i);
    }

    private void Level()
    {
        var stretch = FrameAt(LoudStretchSeconds);
        double energy = 0,
            mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < _frames.Length; i++)
        {
            energy += _frames[i].LengthSquared() - (i < stretch ? 0 : _frames[i - stretch].LengthSquared());
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(_frames[i].X), MathF.Abs(_frames[i].Y)));
        }

        var gain = MathF.Min(Loudness / (float)Math.Sqrt(mostEnergy / (2 * stretch)), HighestPeak / peak);
        foreach (ref var frame in _frames.AsSpan())
            frame *= gain;
    }
}
