using static System.MathF;

namespace Frostwhirl.Content.Modelling;

/// <summary>A solid known by the distance to its surface, negative inside. Fields melt together like clay.</summary>
public sealed class Field(Func<Vector3, float> distance, Bounds bounds)
{
    public Bounds Bounds => bounds;

    public static Field Ball(float radius) =>
        new(point => point.Length() - radius, Bounds.Around(default, new(2 * radius)));

    public static Field Ellipsoid(float x, float y, float z)
    {
        var radii = new Vector3(x, y, z);
        return new(
            point =>
            {
                var (scaled, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
                return slope < 1e-6f ? -Min(x, Min(y, z)) : scaled * (scaled - 1) / slope;
            },
            new(-radii, radii)
        );
    }

    /// <summary>A limb between two points, tapering if it is given a second radius.</summary>
    public static Field Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (axis, end) = (to - from, endRadius ?? radius);
        return new(
            point =>
            {
                var t = Maths.Saturate(Vector3.Dot(point - from, axis) / axis.LengthSquared());
                return Vector3.Distance(point, from + axis * t) - float.Lerp(radius, end, t);
            },
            Bounds.Around(from, new(2 * radius)).Including(Bounds.Around(to, new(2 * end)))
        );
    }

    public static Field Box(float width, float height, float depth, float radius)
    {
        var half = new Vector3(width, height, depth) / 2;
        return new(
            point =>
            {
                var beyond = Vector3.Abs(point) - half + new Vector3(radius);
                return Vector3.Max(beyond, default).Length() + Min(Max(beyond.X, Max(beyond.Y, beyond.Z)), 0) - radius;
            },
            new(-half, half)
        );
    }

    public float Distance(Vector3 point) => distance(point);

    public Field At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Field At(Vector3 offset) =>
        new(point => distance(point - offset), new(bounds.Min + offset, bounds.Max + offset));

    /// <summary>What lies at positive x, and its reflection.</summary>
    public Field Paired() =>
        new(point => distance(point with { X = Abs(point.X) }), new(bounds.Min with { X = -bounds.Max.X }, bounds.Max));

    /// <summary>Joins another field, filling the crease between them over about <paramref name="softness"/>.</summary>
    public Field Blend(Field other, float softness)
    {
        var both = bounds.Including(other.Bounds);
        return new(
            point => SoftMin(distance(point), other.Distance(point), softness),
            Bounds.Around(both.Center, both.Size + new Vector3(softness / 2))
        );
    }

    public Field Carve(Field other, float softness) =>
        new(point => -SoftMin(-distance(point), other.Distance(point), softness), bounds);

    /// <summary>The surface, in triangles of about the given size.</summary>
    public Shape ToShape(float cell) => new(SurfaceNet.Of(this, cell));

    private static float SoftMin(float a, float b, float softness)
    {
        var overlap = Max(softness - Abs(a - b), 0);
        return overlap == 0 ? Min(a, b) : Min(a, b) - overlap * overlap / (4 * softness);
    }
}
