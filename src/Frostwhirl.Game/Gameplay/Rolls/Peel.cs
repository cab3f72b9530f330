using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Tweens;
using Game.Levels;

namespace Game.Stages;

/// <summary>The spatula that scrapes the rolls. It wears the equipped one.</summary>
public sealed class Peel : SkinHolder
{
    private const float BladeDuration = 0.2f;
    private static readonly Vector3 FullTurn = new(360, 0, 0);

    private Vector3 _startPosition;
    private Vector3 _endPosition;

    /// <summary>Where it lies before the first line.</summary>
    public required Transform StartPoint { get; init; }

    /// <summary>Where it goes after the last.</summary>
    public required Transform EndPoint { get; init; }
    public float HideDuration { get; init; } = 1;

    /// <summary>The child that lifts the blade by <see cref="PausePeelOffset"/> while the finger is up.</summary>
    public required Transform AnimationTransform { get; init; }
    public Vector3 PausePeelOffset { get; init; }

    /// <summary>Of the flight to a line.</summary>
    public float MoveDuration { get; init; } = 1;

    /// <summary>How high it flies, so that it turns over clear of the plate.</summary>
    public float FlightHeight { get; init; }

    /// <summary>Picks up coins, but only while the peel is on a line.</summary>
    public required Collider Physics { get; init; }

    public void StartPhase(Vector3 startPosition, Vector3 endPosition, Action endCallback)
    {
        (_startPosition, _endPosition) = (startPosition, endPosition);
        Physics.Enabled = false;
        Tween
            .Sequence(this)
            .Append(Transform.JumpTo(startPosition, FlightHeight, 1, MoveDuration))
            .Join(Tween.Of(Transform, () => Transform.Rotation, MoveDuration, TurnOver).Eased(Ease.InOutSine))
            .Call(endCallback)
            .Call(() => Physics.Enabled = true);
    }

    public void Move(float progress)
    {
        Transform.Position = Maths.LerpUnclamped(_startPosition, _endPosition, progress);
        AnimationTransform.LocalPosition = Vector3.Zero;
        Physics.Enabled = true;
    }

    public void Pause() => MoveBlade(PausePeelOffset);

    public void Rewind(Action endAnimation) => MoveBlade(Vector3.Zero).OnComplete(endAnimation);

    public void Hide(Action? callback = null)
    {
        Physics.Enabled = false;
        Tween.KillAll(this);
        CurrentSkin?.Require<PeelView>().Play(HideDuration);
        MoveBlade(Vector3.Zero);
        Tween
            .Sequence(this)
            .Append(Transform.JumpTo(EndPoint.Position, FlightHeight, 1, HideDuration))
            .Join(Transform.RotateTo(EndPoint.Rotation, HideDuration))
            .OnComplete(callback);
    }

    protected override void OnCreate()
    {
        Transform.SetPose(StartPoint.Position, StartPoint.Rotation);
        Physics.Enabled = false;
    }

    private void TurnOver(Quaternion start, float t) =>
        Transform.Rotation = Rotations.Euler(FullTurn * t) * Maths.Slerp(start, Quaternion.Identity, t);

    private Tween MoveBlade(Vector3 position)
    {
        Tween.KillAll(AnimationTransform);
        return AnimationTransform.MoveLocalTo(position, BladeDuration);
    }
}
