namespace Frostwhirl.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians,
            x * Maths.DegreesToRadians,
            z * Maths.DegreesToRadians
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians)
            : Quaternion.Identity;

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vector3.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(from, to);
        if (axis.Normalized() == Vector3.Zero && Vector3.Dot(from, to) < 0)
            axis = Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right);
        return Around(axis, from.AngleTo(to));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, y and z turn about the same axis; y takes all of it.
        var (y, z) =
            level < 0.0005f ? (MathF.Atan2(-m.M13, m.M11), 0) : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Wrap(x), Wrap(y), Wrap(z));

        // Rounding noise just below zero would otherwise read back as almost 360.
        static float Wrap(float radians) =>
            MathF.Abs(radians) < 0.000002f ? 0 : Maths.Wrap(radians * Maths.RadiansToDegrees, 360);
    }
}
