namespace Frostwhirl.Engine;

/// <summary>The directions of our left-handed space, and vector operations that are safe near zero.</summary>
public static class Vectors
{
    private const float ShortestNormalisable = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() =>
            vector.Length() is var length and >= ShortestNormalisable ? vector / length : Vector3.Zero;

        /// <summary>The unsigned angle to another direction, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0).Normalized().XY;
}
