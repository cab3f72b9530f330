namespace PlayerInput;

public sealed class PlayerInputSettings
{
    public const string ResourcePath = "Settings/PlayerInputSettings";

    /// <summary>The finger drags once it is further than this share of the screen from where it last dragged.</summary>
    public float MoveThreshold { get; init; } = 0.01f;

    /// <summary>A touch is a hold once it is older than this many seconds.</summary>
    public float HoldDelay { get; init; } = 0.2f;

    /// <summary>Sideways travel is a swipe when it is longer than this share of the screen's width.</summary>
    public float SwipeThreshold { get; init; } = 1;
}
