using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Frostwhirl.Engine.Physics;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // A ray along a shared edge must not slip between the two triangles.
    private const float EdgeSlack = 1e-4f;

    public Vector3 Center => (A + B + C) / 3;
    public Vector3 AreaVector => Vector3.Cross(B - A, C - A);
    public Bounds Bounds => Bounds.Of([A, B, C]);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>The normal of the side from which a point sees the triangle.</summary>
    public Vector3 NormalTowards(Vector3 point) =>
        Vector3.Normalize(Vector3.Dot(AreaVector, point - A) < 0 ? -AreaVector : AreaVector);

    /// <summary>How far a ray goes to meet either side; infinite for a miss (Möller and Trumbore).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceAlong(Ray ray)
    {
        var (side, otherSide, offset) = (B - A, C - A, ray.Origin - A);
        var across = Vector3.Cross(ray.Direction, otherSide);
        var scale = 1 / Vector3.Dot(side, across);
        var u = Vector3.Dot(offset, across) * scale;
        if (u is not (>= -EdgeSlack and <= 1 + EdgeSlack))
            return float.PositiveInfinity;

        var up = Vector3.Cross(offset, side);
        var (v, distance) = (Vector3.Dot(ray.Direction, up) * scale, Vector3.Dot(otherSide, up) * scale);
        return v >= -EdgeSlack && u + v <= 1 + EdgeSlack && distance > 0 ? distance : float.PositiveInfinity;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Further(Further(A, B, direction), C, direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Further(Vector3 a, Vector3 b, Vector3 direction) =>
        Vector3.Dot(b, direction) > Vector3.Dot(a, direction) ? b : a;
}
