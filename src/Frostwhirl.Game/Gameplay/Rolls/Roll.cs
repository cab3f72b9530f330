using Frostwhirl.Engine.Tweens;

namespace Game.Stages;

/// <summary>One roll of ice cream, which grows and turns ahead of the peel. Its axis is its own y.</summary>
public sealed class Roll : Component
{
    private Vector3 _startPosition;

    public required Transform MainTransform { get; init; }

    /// <summary>The part that spins.</summary>
    public required Transform RotationTransform { get; init; }
    public Vector3 StartScale { get; init; }
    public Vector3 EndScale { get; init; } = Vector3.One;

    /// <summary>At a scale of 1. It keeps the growing roll on top of its line.</summary>
    public float Radius { get; init; }

    /// <summary>In degrees a second.</summary>
    public float RotationSpeed { get; init; } = 10;
    public Vector3 EndPosition { get; private set; }

    public void StartPhase(Vector3 startPos, Vector3 endPos)
    {
        (_startPosition, EndPosition) = (startPos, endPos);
        Place(0);
        Object.Active = true;
    }

    public void UpdatePhase(float value)
    {
        Place(value);
        RotationTransform.Turn(new(0, RotationSpeed * Clock.Delta, 0));
    }

    /// <summary>Flies to a place in the cup, and takes on its pose and size.</summary>
    public void EndPhase(Transform destination, float duration, Action endCallback) =>
        Tween
            .Sequence(this)
            .Append(MainTransform.LiftTo(destination.Position, duration))
            .Join(MainTransform.RotateTo(destination.Rotation, duration))
            .Join(MainTransform.ScaleTo(destination.LocalScale, duration))
            .Call(endCallback);

    protected override void OnCreate() => Object.Active = false;

    private void Place(float value)
    {
        MainTransform.LocalScale = Maths.Lerp(StartScale, EndScale, value);
        MainTransform.Position =
            Maths.Lerp(_startPosition, EndPosition, value) + Vector3.Up * Radius * MainTransform.LocalScale.X;
    }
}
