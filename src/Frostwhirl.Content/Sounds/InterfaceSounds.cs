/*
 * Composes the interface's sounds as clips that SoundTable pairs with sound types and volumes.
 * Track.Clip wraps a compose function that lays tones on a timeline in seconds, and room, fade and
 * levelling are applied afterwards. Because that last step rescales the whole clip to a common
 * loudness, the levels written here set just the balance between tones within a clip. A tone
 * running past its clip's length is cut there, so a longer tone or later start may need a longer
 * clip.
 */
using Frostwhirl.Engine.Audio;
using static Frostwhirl.Content.Sounds.Instruments;

namespace Frostwhirl.Content.Sounds;

/// <summary>Taps, coins and jingles. All are in C major, so that they agree with each other and with the music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Picked at random while earlier picks still ring, so a note added here has to agree with the
    /// others.
    /// </summary>
    private static readonly float[] Sparkles = [91, 93, 96, 98, 100, 103];

    public static SoundClip Click { get; } =
        Track.Clip("click", 0.12f, track => track.Add(0, Bubble(520, 1150, 0.09f)).Add(0, Woodblock(84), 0.2f));

    /// <summary>
    /// Attack and release add up to the hiss's whole 0.26 s, so it swells and sinks without a
    /// steady middle.
    /// </summary>
    public static SoundClip Swipe { get; } =
        Track.Clip("swipe", 0.28f, track => track.Add(0, Hiss(600, 2600, 0.26f).Eased(0.1f, 0.16f)));

    public static SoundClip Notification { get; } =
        Track.Clip(
            "notification",
            0.9f,
            track => track.Run(0, 0.11f, note => Bell(note, 0.7f), [81, 88]).Add(0, Marimba(69), 0.4f),
            room: 0.4f
        );

    /// <summary>
    /// Twelve coins share 0.45 s, so each has a slot of 0.0375 s and starts within the first 80% of
    /// it. The last starts by 0.4425 s, which leaves it some 0.3 s to ring.
    /// </summary>
    public static SoundClip CoinsLeave { get; } =
        Track.Clip(
            "coins-leave",
            0.75f,
            track => track.Scatter(0, 0.45f, 12, () => Coin(track.Dice.Range(89f, 97f))),
            room: 0.2f
        );

    /// <summary>
    /// The bell comes at 0.165 s, three gaps of 0.055 s, and so lands as the run's fourth note.
    /// Change the gap and the start together.
    /// </summary>
    public static SoundClip CoinsArrive { get; } =
        Track.Clip(
            "coins-arrive",
            0.8f,
            track => track.Run(0, 0.055f, Coin, [84, 88, 91], 0.7f).Add(0.165f, Bell(96, 0.6f)),
            room: 0.3f
        );

    public static SoundClip Key { get; } =
        Track.Clip(
            "key",
            1,
            track => track.Add(0, Coin(93), 0.6f).Run(0.04f, 0.06f, note => Bell(note, 0.6f), [79, 86, 91, 98], 0.8f),
            room: 0.5f
        );

    /// <summary>Climbs for longer than any bar takes to fill; the bar's end stops it.</summary>
    public static SoundClip BarFilling { get; } =
        Track.Clip(
            "bar-filling",
            3,
            track =>
                track.Run(0, 0.07f, note => Marimba(note, 0.12f), [.. Enumerable.Range(0, 41).Select(i => 67 + i / 2f)])
        );

    public static SoundClip BarFull { get; } =
        Track.Clip("bar-full", 0.7f, track => track.Add(0, Bell(91, 0.6f)).Add(0, Marimba(79), 0.6f), room: 0.3f);

    /// <summary>
    /// The last sigh starts at 0.48 s, two gaps of 0.24 s, to keep the beat of the first two.
    /// </summary>
    public static SoundClip Disappointed { get; } =
        Track.Clip(
            "disappointed",
            1.4f,
            track =>
                track
                    .Run(0, 0.24f, note => Sigh(note, note - 0.4f, 0.22f), [67, 66])
                    .Add(0.48f, Sigh(65, 63, 0.7f).Fluttering(7, 0.35f)),
            room: 0.25f
        );

    public static SoundClip Content { get; } =
        Track.Clip(
            "content",
            1.1f,
            track => track.Run(0, 0.15f, note => Marimba(note, 0.6f), [72, 69, 74]).Add(0.3f, Keys(55, 0.7f), 0.4f),
            room: 0.3f
        );

    public static SoundClip Pleased { get; } = Track.Clip("pleased", 1.7f, track => Fanfare(track, 0), room: 0.45f);

    /// <summary>
    /// The fanfare waits 0.14 s for the pop. Levels above 1 do no harm, as levelling holds the
    /// finished peak to 0.8.
    /// </summary>
    public static SoundClip Delighted { get; } =
        Track.Clip(
            "delighted",
            2.3f,
            track =>
                Fanfare(track, 0.14f)
                    .Add(0, Bubble(420, 110, 0.16f), 2)
                    .Add(0, Hiss(2400, 1200, 0.2f).Decaying().Eased(0.002f, 0.05f), 1.6f)
                    .Scatter(0.6f, 1.6f, 14, () => Bell(track.Dice.Pick(Sparkles), 0.4f), 0.25f),
            room: 0.45f
        );

    /// <summary>
    /// The climb's last note starts at 0.52 s. The chord follows at 0.6 s, its notes 0.015 s apart
    /// so that it sounds strummed.
    /// </summary>
    public static SoundClip Jackpot { get; } =
        Track.Clip(
            "jackpot",
            2,
            track =>
                track
                    .Run(0, 0.065f, note => Bell(note, 0.5f), [72, 76, 79, 76, 79, 84, 79, 84, 88], 0.7f)
                    .Run(0.6f, 0.015f, note => Bell(note, 1.3f), [72, 84, 88, 91], 0.6f)
                    .Scatter(0.7f, 1.5f, 14, () => Coin(track.Dice.Pick(Sparkles)), 0.35f),
            room: 0.45f
        );

    /// <summary>
    /// Takes notes, fractions included, and turns them into hertz for the slide. The second half is
    /// release.
    /// </summary>
    private static Tone Sigh(float from, float to, float length) =>
        Slide(Hertz(from), Hertz(to), length, brightness: 0.9f).Eased(0.03f, length / 2);

    /// <summary>
    /// Four rising notes, then at 0.42 s a chord: bells 0.02 s apart over keys struck together by a
    /// gap of 0. Returns the track for further tones.
    /// </summary>
    private static Track Fanfare(Track track, float start) =>
        track
            .Run(start, 0.1f, note => Marimba(note), [67, 72, 76, 79])
            .Run(start + 0.42f, 0.02f, note => Bell(note, 1.1f), [76, 79, 84], 0.6f)
            .Run(start + 0.42f, 0, note => Keys(note, 1.1f), [48, 60, 67], 0.3f);
}
