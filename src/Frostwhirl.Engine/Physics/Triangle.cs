using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Frostwhirl.Engine.Physics;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // A ray along a shared edge must not slip between the two triangles.
    private const float EdgeSlack = 1e-5f;

    public Vector3 Center => (A + B + C) / 3;
    public Vector3 AreaVector => Vector3.Cross(B - A, C - A);
    public Bounds Bounds => Bounds.Of([A, B, C]);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>The normal of the side from which a point sees the triangle.</summary>
    public Vector3 NormalTowards(Vector3 point) =>
        Vector3.Normalize(Vector3.Dot(AreaVector, point - A) < 0 ? -AreaVector : AreaVector);

    /// <summary>How far a ray goes to meet either side; infinite for a miss (Möller and Trumbore).</summary>
    public float DistanceAlong(Ray ray)
    {
        var across = Vector3.Cross(ray.Direction, C - A);
        var up = Vector3.Cross(ray.Origin - A, B - A);
        var determinant = Vector3.Dot(B - A, across);
        var u = Vector3.Dot(ray.Origin - A, across) / determinant;
        var v = Vector3.Dot(ray.Direction, up) / determinant;
        var distance = Vector3.Dot(C - A, up) / determinant;
        var hits = u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && distance >= 0;
        return hits ? distance : float.PositiveInfinity;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Further(Further(A, B, direction), C, direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Further(Vector3 a, Vector3 b, Vector3 direction) =>
        Vector3.Dot(b, direction) > Vector3.Dot(a, direction) ? b : a;
}
