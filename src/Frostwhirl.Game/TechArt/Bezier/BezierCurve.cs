/*
 * Evaluates a cubic segment from its end points p0 and p3 and its handles p1 and p2 by repeated
 * linear interpolation, Cube blending two results of Square. CubeInverse goes the other way,
 * sampling Cube to find a t.
 */
namespace CorvaneCommon.Geometry;

/// <summary>The maths of one Bezier segment.</summary>
public static class BezierCurve
{
    private const float SearchStep = 0.01f;

    public static Vector3 Square(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Maths.Lerp(Maths.Lerp(p0, p1, t), Maths.Lerp(p1, p2, t), t);

    public static Vector3 Cube(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Maths.Lerp(Square(p0, p1, p2, t), Square(p1, p2, p3, t), t);

    public static Vector3 Tangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var a = 1 - t;
        // The derivative of Cube, not normalised: at t = 0 it is 3 * (p1 - p0).
        return 3 * a * a * (p1 - p0) + 6 * a * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }

    /// <summary>The t, to a hundredth and below 1, at which the curve comes nearest to a point.</summary>
    public static float CubeInverse(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p, out float minDist)
    {
        var nearest = 0f;
        minDist = float.MaxValue;
        for (var t = 0f; t < 1; t += SearchStep)
        {
            var distance = Vector3.Distance(Cube(p0, p1, p2, p3, t), p);
            // The strict comparison keeps the smallest t among equally near samples.
            if (distance < minDist)
                (nearest, minDist) = (t, distance);
        }
        return nearest;
    }
}
