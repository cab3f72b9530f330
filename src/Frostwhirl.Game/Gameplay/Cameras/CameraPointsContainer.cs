namespace Game.Cameras;

/// <summary>A level's camera poses, one for each stage.</summary>
public sealed class CameraPointsContainer : Component
{
    public required IReadOnlyList<CameraPosition> CameraPositions { get; init; }
}

/// <summary>Marks its object as a pose of the game camera.</summary>
public sealed class CameraPosition : Component
{
    public Vector3 Position => Transform.Position;
    public Vector3 EulerAngles => Transform.Angles;
}
