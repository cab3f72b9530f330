namespace UI.Reactions;

/// <summary>How a smiley flies. It drifts away from the canvas's centre, further the further out it appeared.</summary>
public sealed record SmileSettings
{
    public float LiveTime { get; init; } = 1;
    public float Speed { get; init; } = 1;
    public Vector2 MoveDirection { get; init; }
    public Curve LiveCurve { get; init; } = Curve.Linear;
    public Vector3 StartScale { get; init; }
    public Vector3 EndScale { get; init; } = Vector3.One;
}
