/*
 * Writes the café tune as data and renders it into one looping clip. Compose walks through the
 * bars twice, laying down bass, chords, shaker and melody from the voices in Instruments, and the
 * second verse differs only in its melody voice. Times within a bar are counted in half-beats and
 * turned into seconds by the local function At, which also applies the swing.
 */
using Frostwhirl.Engine.Audio;
using static Frostwhirl.Content.Sounds.Instruments;

namespace Frostwhirl.Content.Sounds;

/// <summary>A lazy, lightly swung tune in C major: sixteen bars on the marimba, then again on bells.</summary>
internal static class CafeMusic
{
    /// <summary>
    /// In seconds, so the tempo is 60 / 0.625 = 96 beats a minute and a bar lasts 2.5 seconds.
    /// </summary>
    private const float Beat = 0.625f;
    private const float BarLength = 4 * Beat;
    private const int Verses = 2;

    /// <summary>How late an off-beat falls, in beats.</summary>
    private const float Swing = 0.08f;

    /// <summary>
    /// Each chord has a low root for the bass and three higher notes for the keys. Static fields
    /// are set in the order they are written, so the chords must stay above Bars, and Bars above
    /// Clip, which reads its length.
    /// </summary>
    private static readonly Chord C = new(48, [59, 64, 67]);
    private static readonly Chord Dm = new(50, [60, 65, 69]);
    private static readonly Chord Em = new(52, [59, 62, 67]);
    private static readonly Chord F = new(41, [57, 60, 64]);
    private static readonly Chord G = new(43, [59, 62, 65]);
    private static readonly Chord Am = new(45, [60, 64, 67]);

    /// <summary>Each bar's chord and its eight half-beats of melody, 0 for a rest.</summary>
    private static readonly (Chord Chord, int[] Melody)[] Bars =
    [
        (C, [76, 0, 79, 0, 0, 76, 74, 72]),
        (Am, [76, 0, 0, 69, 72, 0, 0, 0]),
        (Dm, [74, 0, 77, 0, 0, 74, 72, 69]),
        (G, [74, 0, 0, 71, 67, 0, 0, 0]),
        (C, [76, 0, 79, 0, 0, 76, 79, 81]),
        (Am, [84, 0, 0, 81, 76, 0, 0, 0]),
        (G, [77, 0, 76, 74, 0, 71, 0, 74]),
        (C, [72, 0, 0, 0, 0, 0, 76, 79]),
        (F, [81, 0, 0, 79, 81, 0, 84, 0]),
        (Em, [79, 0, 0, 76, 79, 0, 0, 0]),
        (Dm, [77, 0, 0, 76, 77, 0, 81, 0]),
        (Am, [76, 0, 0, 74, 72, 0, 0, 0]),
        (F, [69, 0, 72, 0, 76, 0, 81, 0]),
        (Em, [79, 0, 0, 76, 0, 0, 74, 76]),
        (Dm, [77, 0, 76, 0, 74, 0, 72, 0]),
        (G, [74, 0, 0, 0, 0, 67, 71, 74]),
    ];

    /// <summary>
    /// Two verses of sixteen bars at 2.5 seconds make a clip of 80 seconds.
    /// </summary>
    public static SoundClip Clip { get; } =
        Track.Clip("music", Verses * Bars.Length * BarLength, Compose, room: 0.45f, loops: true);

    private static void Compose(Track track)
    {
        for (var bar = 0; bar < Verses * Bars.Length; bar++)
        {
            var (chord, melody) = Bars[bar % Bars.Length];
            track
                .Add(At(0), Bass(chord.Root, 1.5f * Beat), 0.55f)
                .Add(At(3), Bass(chord.Root, 0.5f * Beat), 0.3f)
                .Add(At(4), Bass(chord.Root + 7, 1.8f * Beat), 0.4f)
                .Run(At(0), 0.018f, note => Keys(note, 2 * Beat), chord.Notes, 0.2f)
                .Run(At(3), 0.012f, note => Keys(note, Beat), chord.Notes, 0.13f)
                .Run(At(6), 0.012f, note => Keys(note, 1.2f * Beat), chord.Notes, 0.15f);

            for (var half = 0; half < melody.Length; half++)
            {
                // Hiss seeds its noise from its two pitches, so the changing start pitch gives the
                // eight strokes of a bar different noise, which repeats in the next bar.
                var shaker = Hiss(5200 + 40 * half, 6000, 0.09f).Decaying().Eased(0.015f, 0.03f);
                // Half-beats 2 and 6, the second and fourth beats, are louder. The shaker is added
                // before the test for a rest, so it keeps time through the gaps in the melody.
                track.Add(At(half), shaker, half % 4 == 2 ? 0.09f : 0.04f, pan: 0.4f);
                if (melody[half] == 0)
                    continue;

                var note = bar < Bars.Length ? Marimba(melody[half], 1) : Bell(melody[half], 1.3f);
                track.Add(At(half), note, track.Dice.Range(0.48f, 0.58f), pan: -0.15f);
            }

            // Odd half-beats fall late: half 3 is at 1.5 + 0.08 = 1.58 beats, or 0.9875 seconds
            // into the bar, while half 4 is at exactly 2 beats, 1.25 seconds.
            float At(int half) => bar * BarLength + (half / 2f + half % 2 * Swing) * Beat;
        }
    }

    private sealed record Chord(float Root, float[] Notes);
}
