namespace Game.Stages;

/// <summary>
/// One strip of the frozen sheet, lying from its origin along -z. It is rolled up towards the origin, so the peel and
/// the roll set out from what are here called their end positions.
/// </summary>
public sealed class RollLine : Component
{
    /// <summary>What is left of the strip.</summary>
    public required Transform ScaleTransform { get; init; }

    /// <summary>Its z scale is the strip's length.</summary>
    public required Transform RollTransform { get; init; }
    public Vector3 StartScale { get; init; } = Vector3.One;
    public Vector3 EndScale { get; init; }

    /// <summary>The peel's height above the line.</summary>
    public float YOffset { get; init; } = 1.64f;

    // Places along the line, as shares of its length.
    public float StartPeelPosCoeff { get; init; } = 0.04f;
    public float EndPeelPosCoeff { get; init; } = 0.208f;
    public float StartRollPosCoeff { get; init; } = 0.006f;
    public float EndRollPosCoeff { get; init; } = 0.161f;

    public Vector3 StartPeelPos => Along(StartPeelPosCoeff) + Vector3.Up * YOffset;
    public Vector3 EndPeelPos => Along(EndPeelPosCoeff) + Vector3.Up * YOffset;
    public Vector3 StartRollPos => Along(StartRollPosCoeff);
    public Vector3 EndRollPos => Along(EndRollPosCoeff);

    public void StartStage() => (ScaleTransform.LocalScale, Object.Active) = (StartScale, true);

    /// <summary>Brings the line in with nothing on it.</summary>
    public void StartPhase() => (ScaleTransform.LocalScale, Object.Active) = (Vector3.Zero, true);

    public void Move(float value) => ScaleTransform.LocalScale = Maths.Lerp(StartScale, EndScale, value);

    public void EndPhase() => Object.Active = false;

    protected override void OnCreate() => (ScaleTransform.LocalScale, Object.Active) = (Vector3.Zero, false);

    private Vector3 Along(float share) => Transform.PointToWorld(Vector3.Back * RollTransform.LocalScale.Z * share);
}
