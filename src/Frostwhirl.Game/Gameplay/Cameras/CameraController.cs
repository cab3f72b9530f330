using Frostwhirl.Engine.Injection;

namespace Game.Cameras;

/// <summary>Drives the game camera, which is on only while a level is played.</summary>
public sealed class CameraController(CameraView view) : IStartingService
{
    public void Initialize() => Disable();

    public void InitCameraPoints(CameraPointsContainer container) => view.InitCameraPoints(container);

    public void MoveToState(int stage, Action? callback) => view.MoveToState(stage, callback);

    public void Enable() => view.Enable();

    public void Disable() => view.Disable();

    public Vector2 WorldToViewportPoint(Vector3 world) => view.Camera.WorldToViewport(world).XY;
}
