/*
 * Synthesises the game's instrument sounds as Tones, functions from time to a sample. The pitched
 * instruments describe their overtones to Struck, which sums decaying sine waves; Slide and Hiss
 * instead build sound step by step, from a running phase or from filtered noise. Those two keep
 * state between samples, so their times must be asked for in order, one frame apart.
 */
namespace Frostwhirl.Content.Sounds;

/// <summary>The synthesiser's voices. Notes are numbered in semitones, with middle C at 60.</summary>
internal static class Instruments
{
    /// <summary>Overtones above this only sound shrill.</summary>
    private const float HighestOvertone = 11_000;

    /// <summary>
    /// Each triple is an overtone's ratio to the note's pitch, its loudness and its damping. Higher
    /// damping dies sooner, so the knock at 9.2 fades well before the note itself.
    /// </summary>
    public static Tone Marimba(float note, float length = 0.5f) =>
        Struck(note, length, 0.002f, (1, 1, 1), (4, 0.28f, 4), (9.2f, 0.06f, 9));

    public static Tone Bell(float note, float length = 0.9f) =>
        Struck(note, length, 0.002f, (1, 1, 1), (2, 0.22f, 1.6f), (2.76f, 0.12f, 3), (5.4f, 0.05f, 6));

    public static Tone Keys(float note, float length) =>
        Struck(note, length, 0.012f, (1, 1, 0.6f), (2, 0.3f, 1), (3, 0.1f, 1.6f), (4, 0.04f, 2.5f));

    public static Tone Bass(float note, float length) =>
        Struck(note, length, 0.015f, (1, 1, 0.5f), (2, 0.45f, 0.9f), (3, 0.14f, 1.6f));

    public static Tone Coin(float note) =>
        Struck(note, 0.22f, 0.001f, (1, 1, 1), (1.51f, 0.45f, 1.3f), (2.32f, 0.3f, 1.8f), (3.7f, 0.12f, 3));

    public static Tone Woodblock(float note) =>
        Struck(note, 0.09f, 0.001f, (1, 1, 1), (1.83f, 0.5f, 1.5f), (3.1f, 0.25f, 2.5f));

    /// <summary>A round tone that slides from one pitch to another, in hertz.</summary>
    public static Tone Slide(float from, float to, float length, float brightness = 0)
    {
        var phase = 0f;
        return new(
            length,
            time =>
            {
                // The phase is summed frame by frame because the pitch keeps changing; multiplying
                // the current pitch by the time would give the wrong pitch. Wrapping at a full
                // turn keeps the number small and so precise.
                phase = (phase + MathF.Tau * Between(from, to, time / length) * Tone.FrameTime) % MathF.Tau;
                // With brightness 0 this is a plain sine. More brightness bends the phase by its
                // own sine, which adds overtones.
                return MathF.Sin(phase + brightness * MathF.Sin(phase));
            }
        );
    }

    public static Tone Bubble(float from, float to, float length) =>
        Slide(from, to, length).Decaying().Eased(0.003f, length / 4);

    /// <summary>Noise in a band whose centre moves from one pitch to another. A smaller width whistles more.</summary>
    public static Tone Hiss(float from, float to, float length, float width = 0.7f)
    {
        // The seed comes from the pitches, so equal arguments give the same noise on each run.
        var dice = new Dice((long)(from * to));
        // Each pass needs a filter of its own, as a filter remembers its past samples. Two in a
        // row cut more steeply outside the band than one.
        var (first, second) = (new BandFilter(), new BandFilter());
        return new(
            length,
            time =>
            {
                var centre = Between(from, to, time / length);
                return 4 * second.Pass(first.Pass(dice.Range(-1f, 1f), centre, width), centre, width);
            }
        );
    }

    /// <summary>
    /// Note 69 is 440 hertz and twelve semitones double the pitch, so note 81 gives 880.
    /// </summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>
    /// Moves by equal ratios, as the ear hears pitch: halfway from 200 to 800 is 400, not 500. Both
    /// ends must be above zero.
    /// </summary>
    private static float Between(float from, float to, float t) => from * MathF.Pow(to / from, t);

    /// <summary>Something hit once: a few overtones, each dying away at its own speed.</summary>
    private static Tone Struck(
        float note,
        float length,
        float attack,
        params (float Ratio, float Level, float Damping)[] overtones
    )
    {
        var pitch = Hertz(note);
        return new Tone(length, Ring).Eased(attack, length / 4);

        float Ring(float time)
        {
            var sum = 0f;
            // Overtones at or above the limit are left out: marimba note 88 is about 1319 hertz,
            // so its 9.2 overtone, near 12,130, is skipped. With damping 1 a partial has fallen to
            // e^-5, under one hundredth, by the end of the length.
            foreach (var (ratio, level, damping) in overtones)
                if (pitch * ratio < HighestOvertone)
                    sum +=
                        level * MathF.Exp(-5 * damping * time / length) * MathF.Sin(MathF.Tau * pitch * ratio * time);
            return sum;
        }
    }

    /// <summary>
    /// A resonant filter that follows a moving centre, with its state in the low and band outputs.
    /// </summary>
    private sealed class BandFilter
    {
        private float _low;
        private float _band;

        public float Pass(float sample, float centre, float width)
        {
            var rate = 2 * MathF.Sin(MathF.PI * centre * Tone.FrameTime);
            // The low output is updated first and the band then uses its new value; this order is
            // part of the filter. Width acts as the damping, and scaling the result by it keeps a
            // narrow band from growing louder at its centre.
            _low += rate * _band;
            _band += rate * (sample - _low - width * _band);
            return _band * width;
        }
    }
}
