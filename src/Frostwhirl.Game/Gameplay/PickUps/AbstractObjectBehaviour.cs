namespace Game.PickUps;

/// <summary>A pattern in which an object moves its first child.</summary>
public abstract class AbstractObjectBehaviour : Component
{
    private double _startTime;

    protected Transform Child => Transform.Children[0];
    protected float TimeSinceStart => (float)(Clock.Time - _startTime);

    /// <summary>Puts the child where the pattern has it now.</summary>
    public abstract void Turn(AbstractMovable? movable);

    protected static void SetLocalZ(Transform target, float z) =>
        target.LocalPosition = target.LocalPosition with { Z = z };

    protected override void OnCreate() => _startTime = Clock.Time;
}
