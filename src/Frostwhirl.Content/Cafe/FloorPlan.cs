namespace Frostwhirl.Content.Cafe;

/// <summary>Where things are in the café. The floor is y = 0, and the player looks along z from behind the counter.</summary>
public static class FloorPlan
{
    public const float WallZ = 3.6f;
    public const float DoorX = 0.72f;
    public const float DoorLeafWidth = 0.92f;
    public const float DoorHeight = 2.55f;
    public const float CounterHeight = 0.8f;

    /// <summary>The counter's edge on the customer's side.</summary>
    public const float CounterFarZ = -0.47f;

    public const float CounterNearZ = -1.52f;

    public static Vector3 Doorstep => new(DoorX, 0, WallZ + 0.7f);
    public static Vector3 CustomerSpot => new(-0.17f, 0, -0.15f);
    public static Vector3 Exit => CustomerSpot with { X = -2.7f };

    /// <summary>The middle of the plate, on its top.</summary>
    public static Vector3 Plate => new(0.46f, CounterHeight + 0.03f, -0.98f);
}
