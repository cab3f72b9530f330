namespace Frostwhirl.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How far a ray goes before it is in the box: 0 from inside, and null for a miss.</summary>
    public float? Entry(Ray ray)
    {
        // The skin keeps rounding from losing a ray that grazes the box, or meets a flat one.
        var skin = new Vector3(0.0001f);
        var (a, b) = ((Min - skin - ray.Origin) / ray.Direction, (Max + skin - ray.Origin) / ray.Direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var entry = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        return entry <= Math.Min(far.X, Math.Min(far.Y, far.Z)) && float.IsFinite(entry) ? entry : null;
    }

    /// <summary>The smallest box that holds this one after it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        var spread =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), spread);
    }
}
