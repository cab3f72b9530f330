/*
 * Turns a getter and a setter for one transform vector into tweens that differ in how they work
 * out each new value. Each method passes a start reader and an apply step to Tween.Of, Along
 * directly and the others through Drive. The start is read when the tween begins, and a channel
 * keeps nothing about a running tween, so one instance serves many transforms.
 */
namespace Frostwhirl.Engine.Tweens;

/// <summary>One vector of a transform, and the ways to tween it.</summary>
internal sealed class Channel(Func<Transform, Vector3> get, Action<Transform, Vector3> set)
{
    public static Channel Position { get; } = new(t => t.Position, (t, value) => t.Position = value);
    public static Channel LocalPosition { get; } = new(t => t.LocalPosition, (t, value) => t.LocalPosition = value);
    public static Channel Angles { get; } = new(t => t.Angles, (t, value) => t.Angles = value);
    /// <summary>
    /// Angles are blended as plain numbers, so going from 350 to 10 turns back through 340 degrees.
    /// </summary>
    public static Channel LocalAngles { get; } = new(t => t.LocalAngles, (t, value) => t.LocalAngles = value);
    public static Channel Scale { get; } = new(t => t.LocalScale, (t, value) => t.LocalScale = value);

    public Tween To(Transform transform, Vector3 end, float duration) =>
        Drive(transform, duration, (start, t) => set(transform, Vector3.Lerp(start, end, t)));

    /// <summary>Leaves the other two axes free for other tweens.</summary>
    public Tween AxisTo(Transform transform, int axis, float end, float duration) =>
        Drive(
            transform,
            duration,
            (start, t) => set(transform, get(transform).WithElement(axis, float.Lerp(start[axis], end, t)))
        );

    public Tween Jump(Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Drive(
                transform,
                duration,
                (start, t) =>
                {
                    // Each hop is a parabola that peaks at the height: with 2 jumps, t = 0.25
                    // gives hop 0.5 and 4 * 0.5 * 0.5 = 1 times the height.
                    var hop = Maths.Wrap(t * jumps, 1);
                    set(transform, Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * hop * (1 - hop)));
                }
            )
            .Eased(Ease.Linear);

    /// <summary>
    /// The list is read when the tween begins, so changes made to it during a delay count. An empty
    /// list leaves the transform where it is.
    /// </summary>
    public Tween Along(Transform transform, IReadOnlyList<Vector3> points, float duration) =>
        Tween.Of(
            transform,
            () => new Route([get(transform), .. points]),
            duration,
            (route, t) => set(transform, route.PointAt(t))
        );

    /// <summary>
    /// Linear, because the oscillation already eases each swing.
    /// </summary>
    public Tween Offset(Transform transform, Oscillation oscillation) =>
        Drive(transform, oscillation.Duration, (start, t) => set(transform, start + oscillation.OffsetAt(t)))
            .Eased(Ease.Linear);

    private Tween Drive(Transform transform, float duration, Action<Vector3, float> apply) =>
        Tween.Of(transform, () => get(transform), duration, apply);
}
