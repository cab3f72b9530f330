/*
 * Composes the café's noises from hisses, bubbles and scattered droplets or crunches, which
 * SoundTable then pairs with sound types or, for the blender, a scene's own source. The random
 * pitches and the scatter within a clip draw from the same dice, seeded alike for each track. A
 * clip therefore comes out the same each time, but an added or moved draw changes what follows it
 * in that clip. The closing fade takes the last sixth of a clip, so a long one holds its full
 * level for five sixths of its length.
 */
using Frostwhirl.Engine.Audio;
using static Frostwhirl.Content.Sounds.Instruments;

namespace Frostwhirl.Content.Sounds;

/// <summary>The noises of the café. Those that last while a finger is held run longer than any stage needs.</summary>
internal static class KitchenSounds
{
    /// <summary>
    /// Two strokes, then three softer ones at 0.19, 0.3 and 0.41 s, like a bell still swinging.
    /// </summary>
    public static SoundClip DoorBell { get; } =
        Track.Clip(
            "door-bell",
            1.6f,
            track =>
                track
                    .Run(0, 0.085f, note => Bell(note, 1.1f), [88, 91])
                    .Run(0.19f, 0.11f, note => Bell(note, 1.1f), [88, 91, 88], 0.4f),
            room: 0.5f
        );

    /// <summary>
    /// The 24 low drops last about as long as their slots of 0.158 s and form a steady gurgle. The
    /// 150 high ones come every 0.025 s and overlap. The fade starts at 3.33 s.
    /// </summary>
    public static SoundClip Pour { get; } =
        Track.Clip(
            "pour",
            4,
            track =>
                track
                    .Add(0, Hiss(700, 1100, 4).Fluttering(9, 0.4f).Eased(0.2f, 0.2f), 0.3f)
                    .Scatter(0, 3.8f, 24, () => Drop(track, 190, 300, 0.16f))
                    .Scatter(0.1f, 3.9f, 150, () => Drop(track, 450, 1400, 0.06f), 0.4f),
            room: 0.15f
        );

    /// <summary>
    /// Crunches last 0.025 s and come about every 0.022 s, close enough to hear as one rough
    /// texture over the two hisses.
    /// </summary>
    public static SoundClip Scrape { get; } =
        Track.Clip(
            "scrape",
            3,
            track =>
                track
                    .Add(0, Hiss(1500, 2300, 3).Fluttering(23, 0.3f).Eased(0.08f, 0.2f), 0.6f)
                    .Add(0, Hiss(380, 520, 3).Fluttering(6, 0.35f).Eased(0.08f, 0.2f), 1.3f)
                    .Scatter(0, 2.9f, 130, () => Crunch(track.Dice.Range(2200f, 4500f), 0.025f), 0.6f)
        );

    public static SoundClip ScrapeSlip { get; } =
        Track.Clip(
            "scrape-slip",
            0.45f,
            track =>
                track
                    .Add(0, Hiss(2400, 900, 0.14f, 0.3f).Eased(0.01f, 0.08f))
                    .Add(0.1f, Bubble(390, 170, 0.32f).Fluttering(22, 0.5f))
        );

    /// <summary>
    /// The hiss is at its height from 0.07 to 0.08 s and already sinking when the note strikes at
    /// 0.09 s.
    /// </summary>
    public static SoundClip RollDone { get; } =
        Track.Clip(
            "roll-done",
            0.55f,
            track => track.Add(0, Hiss(1200, 3200, 0.12f).Eased(0.07f, 0.04f), 0.4f).Add(0.09f, Marimba(84, 0.4f)),
            room: 0.25f
        );

    public static SoundClip Plop { get; } =
        Track.Clip(
            "plop",
            0.35f,
            track =>
                track
                    .Add(0, Bubble(260, 120, 0.14f))
                    .Add(0.03f, Bubble(380, 900, 0.16f), 0.8f)
                    .Add(0, Crunch(1300, 0.05f), 0.4f),
            room: 0.15f
        );

    /// <summary>
    /// Block and thump both land at 0.04 s, as the blade's hiss dies away. Move them together, or
    /// the chop is heard as two hits.
    /// </summary>
    public static SoundClip Chop { get; } =
        Track.Clip(
            "chop",
            0.2f,
            track =>
                track
                    .Add(0, Hiss(3800, 1700, 0.07f).Eased(0.025f, 0.04f), 0.45f)
                    .Add(0.04f, Woodblock(64))
                    .Add(0.04f, Bubble(210, 130, 0.1f), 0.6f)
        );

    public static SoundClip Squeeze { get; } =
        Track.Clip(
            "squeeze",
            0.7f,
            track =>
                track
                    .Add(0, Hiss(500, 1300, 0.6f, 0.35f).Fluttering(27, 0.6f).Eased(0.06f, 0.25f))
                    .Scatter(0.02f, 0.5f, 9, () => Drop(track, 240, 520, 0.09f), 0.4f)
        );

    /// <summary>
    /// The slide flutters 34 times a second and the hiss 17, exactly half, so the two pulses stay
    /// in step. The fade starts at 5 s.
    /// </summary>
    public static SoundClip Whirr { get; } =
        Track.Clip(
            "whirr",
            6,
            track =>
                track
                    .Add(0, Slide(120, 260, 6, brightness: 0.6f).Fluttering(34, 0.35f).Eased(0.25f, 0.2f), 0.6f)
                    .Add(0, Hiss(600, 1300, 6).Fluttering(17, 0.4f).Eased(0.25f, 0.2f), 0.7f)
                    .Scatter(0.1f, 5.8f, 70, () => Drop(track, 220, 560, 0.08f), 0.35f)
        );

    /// <summary>
    /// Draws a new pitch on each call, which is why Scatter is given a function and not a finished
    /// tone. The bubble rises to 1.9 times its start: 200 ends at 380.
    /// </summary>
    private static Tone Drop(Track track, float lowest, float highest, float length)
    {
        var pitch = track.Dice.Range(lowest, highest);
        return Bubble(pitch, pitch * 1.9f, length);
    }

    /// <summary>
    /// Equal ends keep the pitch still. The decay has fallen to about 0.05 when the release begins
    /// at two thirds of the length, so the release just rounds off the tail.
    /// </summary>
    private static Tone Crunch(float pitch, float length) =>
        Hiss(pitch, pitch, length).Decaying().Eased(0.002f, length / 3);
}
