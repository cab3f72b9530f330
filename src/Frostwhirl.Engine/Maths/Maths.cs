namespace Frostwhirl.Engine;

/// <summary>Scalar functions and blends. Blends clamp their factor to 0..1 unless named unclamped.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to 0..1.</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Saturate(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Saturate(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Saturate(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Saturate(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>Where a value lies between two others, as 0..1; 0 when the two are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another, in degrees.</summary>
    public static float ShortestTurn(float from, float to)
    {
        var delta = Wrap(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float Approach(float from, float to, float maxDistance) =>
        MathF.Abs(to - from) <= maxDistance ? to : from + MathF.Sign(to - from) * maxDistance;

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance || distance == 0 ? to : from + (to - from) * (maxDistance / distance);
    }
}
