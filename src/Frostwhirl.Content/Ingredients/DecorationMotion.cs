using Frostwhirl.Engine.Animation;

namespace Frostwhirl.Content.Ingredients;

/// <summary>How a decoration lands: squarely with a twirl, askew, or slumped over the edge. Each clip has a trigger of its name.</summary>
internal static class DecorationMotion
{
    private const float Length = 1.5f;
    private const float Touchdown = 0.35f;
    private const float DropHeight = 2.2f;

    /// <summary>The animator starts disabled, so that a decoration which is only shown stays seated.</summary>
    /// <param name="figure">What moves; at rest it is at its parent's origin.</param>
    /// <param name="onOver">Called at the end of whichever clip plays.</param>
    public static Animator For(Transform figure, Action? onOver = null)
    {
        KeyframeClip[] landings = [Good(figure), Medium(figure), Bad(figure)];
        var animator = new Animator([new KeyframeClip("Seated", 0), .. landings]) { Enabled = false };
        foreach (var clip in landings)
            animator.OnTrigger(clip.Name, (onOver is null ? clip : clip.Event(Length, onOver)).Name, fade: 0);
        return animator;
    }

    private static KeyframeClip Good(Transform figure) =>
        Landing("Good", figure, time => Vector3.Up * Hop(time, 0.5f, 1.05f, 0.45f))
            .Angles(figure, (0.5f, default), (1.05f, new(0, 360, 0)));

    private static KeyframeClip Medium(Transform figure) =>
        Landing("Medium", figure, _ => new(0.2f, -0.02f, -0.05f))
            .Angles(
                figure,
                (Touchdown, default),
                (0.6f, new(0, 0, -32)),
                (0.85f, new(0, 0, -6)),
                (1.1f, new(0, 0, -23)),
                (1.35f, new(0, 0, -17))
            );

    private static KeyframeClip Bad(Transform figure) =>
        Landing("Bad", figure, time => new(0.5f, -0.1f * Maths.SmoothStep(0.6f, 1.05f, time), -0.2f), slump: 0.3f)
            .Angles(
                figure,
                (Touchdown, default),
                (0.6f, new(0, 0, 14)),
                (1.05f, new(10, 20, -44)),
                (1.2f, new(10, 20, -33)),
                (1.35f, new(10, 20, -38))
            );

    /// <summary>Pops up in the air, falls to a place, and squashes as it lands.</summary>
    /// <param name="slump">The share of its height that it loses for good.</param>
    private static KeyframeClip Landing(string name, Transform figure, Func<float, Vector3> place, float slump = 0) =>
        new KeyframeClip(name, Length)
            .Position(figure, time => place(time) + Vector3.Up * Hop(time, -Touchdown, Touchdown, DropHeight))
            .Scale(
                figure,
                (0, new Vector3(0.05f)),
                (0.15f, Vector3.One),
                (Touchdown, new(0.92f, 1.12f, 0.92f)),
                (0.44f, new(1.18f, 0.74f, 1.18f)),
                (0.6f, new(0.95f, 1.08f, 0.95f)),
                (1.05f, Vector3.One),
                (1.14f, new(1.06f, 0.92f - slump, 1.06f)),
                (1.35f, new(1, 1 - slump, 1))
            );

    private static float Hop(float time, float start, float end, float height)
    {
        var t = Maths.InverseLerp(start, end, time);
        return 4 * height * t * (1 - t);
    }
}
