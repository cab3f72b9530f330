namespace Frostwhirl.Engine;

/// <summary>One point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A cubic curve of one float through keys in time order; flat before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = Polyline((0, 0), (1, 1));

    /// <summary>From (0, 0) to (1, 1), starting and ending at rest.</summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Polyline(params (float Time, float Value)[] points) =>
        new([
            .. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))),
        ]);

    /// <summary>A smooth curve through the points, at rest on its ends, peaks and troughs.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    var turns = Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0;
                    var slope = turns ? 0 : Slope(points, i - 1, i + 1);
                    return new CurveKey(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        return Maths.LerpUnclamped(a.Value, b.Value, t * t * (3 - 2 * t))
            + span * t * rest * (a.SlopeOut * rest - b.SlopeIn * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
