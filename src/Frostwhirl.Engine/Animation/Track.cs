namespace Frostwhirl.Engine.Animation;

/// <summary>One value that a clip drives. Floats, vectors and rotations are all carried as four floats.</summary>
/// <param name="Key">Equal for the tracks of different clips that drive the same value.</param>
internal sealed record Track(
    (object Target, string Property) Key,
    Func<Vector4> Read,
    Action<Vector4> Write,
    Func<float, Vector4> Sample,
    bool IsRotation = false
)
{
    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        IsRotation
            ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(from, to, t);
}
