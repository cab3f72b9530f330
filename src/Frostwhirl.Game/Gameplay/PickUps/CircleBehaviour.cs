namespace Game.PickUps;

/// <summary>Carries the child round in a level circle.</summary>
public sealed class CircleBehaviour : AbstractObjectBehaviour
{
    public float Radius { get; init; }

    /// <summary>In tens of degrees a second.</summary>
    public float Speed { get; init; }

    public float TimeOffset { get; init; }

    public override void Turn(AbstractMovable? movable) =>
        Transform.Angles = new(0, (TimeSinceStart + TimeOffset) * Speed * 10, 0);

    protected override void OnStart()
    {
        Child.Angles = new(0, Speed > 0 ? 180 : 0, 0);
        SetLocalZ(Child, Radius);
    }
}
