using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;

namespace Game.Cameras;

/// <summary>The camera over the kitchen table, which flies from stage to stage.</summary>
public sealed class CameraView : Component
{
    private IReadOnlyList<CameraPosition> _poses = [];

    public required Camera Camera { get; init; }
    public float MoveDuration { get; init; } = 1;

    /// <summary>Takes a new level's poses and jumps to the first.</summary>
    public void InitCameraPoints(CameraPointsContainer container)
    {
        Tween.KillAll(this);
        _poses = container.CameraPositions;
        Transform.SetPose(_poses[0].Position, Rotations.Euler(_poses[0].EulerAngles));
    }

    public void MoveToState(int stage, Action? callback) => MoveTo(_poses[stage], callback);

    /// <summary>Cuts short any flight under way, whose callback then never runs.</summary>
    public void MoveTo(CameraPosition pose, Action? callback)
    {
        Tween.KillAll(this);
        Tween
            .Sequence(this)
            .Append(Transform.MoveTo(pose.Position, MoveDuration))
            .Join(Transform.RotateTo(pose.EulerAngles, MoveDuration))
            .Eased(Ease.OutSine)
            .OnComplete(callback);
    }

    public void Enable() => Camera.Enabled = true;

    public void Disable() => Camera.Enabled = false;
}
