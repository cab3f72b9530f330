namespace Game.Cameras;

/// <summary>A camera pose, in Euler angles, with the seconds it takes to fly there.</summary>
public sealed record CameraPoint(Vector3 Position, Vector3 Rotation, float Duration);
