namespace CorvaneCommon.Geometry;

/// <summary>Points spread evenly over a sphere, on a spiral from its +z pole to its -z pole.</summary>
public static class EvenSphereDistribution
{
    // Near the golden ratio, so that no two points line up.
    private const float TurnsPerPoint = 0.618003f;

    public static Vector3 Calculate(int count, int index, float radius)
    {
        if (count < 2)
            return Vector3.Zero;

        var phi = MathF.Acos(1 - 2f * index / (count - 1));
        var (sin, cos) = MathF.SinCos(index * MathF.Tau * TurnsPerPoint);
        return new Vector3(MathF.Sin(phi) * cos, MathF.Sin(phi) * sin, MathF.Cos(phi)) * radius;
    }
}
