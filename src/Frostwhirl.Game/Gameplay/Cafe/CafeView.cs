/*
 * Switches the café's object on and off and moves its camera between two local poses, one for the
 * menu and one for the order. The camera is put straight into the menu pose on creation, and later
 * moves go through MoveTo.
 */
using Frostwhirl.Engine.Tweens;
using Game.Cameras;

namespace Game.Cafe;

/// <summary>The café with its camera.</summary>
public sealed class CafeView : Component
{
    public required Transform OrderPoint { get; init; }
    public required Transform CameraTransform { get; init; }
    public required CameraPoint MenuCameraPos { get; init; }
    public required CameraPoint MatchCameraPos { get; init; }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void MainMenuState(Action? callback = null) => MoveTo(MenuCameraPos, callback);

    public void MatchOrderState(Action? callback = null) => MoveTo(MatchCameraPos, callback);

    public void MoveTo(CameraPoint point, Action? callback)
    {
        // Ends the move under way first, or two sequences would pull the camera towards different
        // poses.
        Tween.KillAll(this);
        Tween
            .Sequence(this)
            .Append(CameraTransform.MoveLocalTo(point.Position, point.Duration))
            .Join(CameraTransform.RotateLocalTo(point.Rotation, point.Duration))
            .Call(callback);
    }

    protected override void OnCreate() =>
        (CameraTransform.LocalPosition, CameraTransform.LocalAngles) = (MenuCameraPos.Position, MenuCameraPos.Rotation);
}
