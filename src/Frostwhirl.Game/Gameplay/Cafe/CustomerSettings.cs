namespace Game.Cafe;

/// <summary>How customers walk and turn. Times are seconds.</summary>
public sealed class CustomerSettings
{
    public float InMoveTime { get; init; } = 2;
    public float OutMoveTime { get; init; } = 1;
    public float RotateTime { get; init; } = 0.5f;

    /// <summary>The world angles that a customer turns to before leaving.</summary>
    public Vector3 RotateAngle { get; init; } = new(0, 90, 0);

    /// <summary>The animator's speed over the share of the way walked.</summary>
    public Curve MoveCurve { get; init; } = Curve.Linear;
}
