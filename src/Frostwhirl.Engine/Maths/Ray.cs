namespace Frostwhirl.Engine;

/// <summary>A half line. <paramref name="Direction"/> has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, or null when it runs beside it or away from it.</summary>
    public Vector3? Meets(Vector3 planePoint, Vector3 planeNormal)
    {
        var distance = Vector3.Dot(planePoint - Origin, planeNormal) / Vector3.Dot(Direction, planeNormal);
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) : null;
    }
}
