namespace CorvaneCommon.Movement;

public sealed class MovementSettings
{
    public const string ResourcePath = "MovementSettings";

    /// <summary>The input once the finger is lifted.</summary>
    public Vector3 ConstantForce { get; init; }

    /// <summary>Turns a drag, a share of the screen in one step, into input.</summary>
    public float InputSensitivity { get; init; }

    public required float MaxSpeed { get; init; }

    /// <summary>The share of the speed that is kept in each step, from 0 to 0.99.</summary>
    public float Drag { get; init; }

    /// <summary>Over the raw speed's share of the maximum: 1 keeps the raw speed, 0 gives the maximum.</summary>
    public required Curve SpeedDamping { get; init; }

    /// <summary>How fast the heading turns towards the input, per second.</summary>
    public float RotationSpeed { get; init; }
}
