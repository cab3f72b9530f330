namespace CorvaneCommon.Geometry;

/// <summary>Evaluates a <see cref="BezierData"/>'s path. A segment is known by the index of its first point.</summary>
public sealed class BezierTransform(
    Transform transform,
    List<Vector3> points,
    List<Quaternion> rotations,
    List<Vector3> scales
)
{
    /// <summary>In the path's own space.</summary>
    public Vector3 GetPosition(int from, float t) =>
        BezierCurve.Cube(points[from], points[from + 1], points[from + 2], points[from + 3], t);

    public Quaternion GetControlRotation(int from, float t) =>
        transform.Rotation * Quaternion.Lerp(rotations[from / 3], rotations[NextControl(from)], Maths.Saturate(t));

    /// <summary>Looks along the path; beyond the last segment, as at its end.</summary>
    public Quaternion GetPathRotation(int index, float t)
    {
        var last = points.Count - 4;
        return Rotations.Looking(index > last ? Heading(last, 1) : Heading(index, t));
    }

    public Quaternion GetWorldRotation(int from, float t) =>
        transform.Rotation * GetPathRotation(from, t) * GetControlRotation(from, t);

    public Vector3 GetWorldScale(int from, float t) =>
        Vector3.TransformNormal(Maths.Lerp(scales[from / 3], scales[NextControl(from)], t), transform.LocalToWorld);

    /// <summary>The segment's direction where it comes nearest to a local point.</summary>
    public Vector3 GetTangent(int from, Vector3 p) =>
        Heading(
            from,
            BezierCurve.CubeInverse(points[from], points[from + 1], points[from + 2], points[from + 3], p, out _)
        );

    private int NextControl(int from) => Math.Min(from / 3 + 1, rotations.Count - 1);

    private Vector3 Heading(int from, float t) =>
        BezierCurve.Tangent(points[from], points[from + 1], points[from + 2], points[from + 3], t).Normalized();
}
