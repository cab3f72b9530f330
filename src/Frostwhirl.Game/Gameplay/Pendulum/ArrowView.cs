using Frostwhirl.Engine.Tweens;

namespace UI.Pendulum;

/// <summary>The pendulum's arrow, which swings about its own pivot.</summary>
public sealed class ArrowView : Component
{
    private float _swingDuration = 1;

    /// <summary>The degrees from the centre to either edge.</summary>
    public required float MaxRotation { get; init; }

    /// <summary>Where it points: 1 at the centre, 0 at the edge.</summary>
    public float ResultPercent =>
        Maths.InverseLerp(MaxRotation, 0, MathF.Abs(Maths.ShortestTurn(0, Transform.LocalAngles.Z)));

    /// <summary>Takes effect at the next <see cref="Move"/>.</summary>
    public void UpdateSpeed(float swingDuration) => _swingDuration = swingDuration;

    public void Move()
    {
        ResetView();
        Tween
            .Value(MaxRotation, -MaxRotation, _swingDuration, PointAt)
            .Eased(Ease.InOutSine)
            .Looped(yoyo: true)
            .OwnedBy(this);
    }

    public float Stop()
    {
        Tween.KillAll(this);
        return ResultPercent;
    }

    public void ResetView()
    {
        Tween.KillAll(this);
        PointAt(MaxRotation);
    }

    private void PointAt(float angle) => Transform.LocalAngles = new(0, 0, angle);
}
