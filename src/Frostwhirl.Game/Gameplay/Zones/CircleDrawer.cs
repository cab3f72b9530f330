/*
 * Turns a circle into a closed line of points by stepping the angle evenly through a full turn.
 */
namespace Game.Zones;

public enum DrawAxis
{
    Horizontal,
    Vertical,
}

public static class CircleDrawer
{
    /// <summary>The points of a circle, of which the last closes it.</summary>
    public static Vector3[] Draw(Vector3 center, float radius, DrawAxis axis, int stepsCount)
    {
        // Four steps give five points, at 0, 90, 180, 270 and 360 degrees.
        var steps = Math.Clamp(stepsCount, 4, 1000);
        var across = axis == DrawAxis.Horizontal ? Vector3.Forward : Vector3.Up;
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => MathF.SinCos(i * MathF.Tau / steps))
                .Select(turn => center + (Vector3.Right * turn.Cos + across * turn.Sin) * MathF.Abs(radius)),
        ];
    }
}
