namespace Game.PickUps;

/// <summary>A pattern in which an object moves its first child.</summary>
public abstract class AbstractObjectBehaviour : Component
{
    private double _startTime;

    protected Transform Child => Transform.Children[0];
    protected float TimeSinceStart => (float)(Clock.Time - _startTime);

    /// <summary>Puts the child where the pattern has it now.</summary>
    public abstract void Turn();

    protected override void OnCreate() => _startTime = Clock.Time;

    protected void SetChildZ(float z) => Child.LocalPosition = Child.LocalPosition with { Z = z };
}

/// <summary>Follows a pattern for as long as it is enabled.</summary>
public sealed class Obstacle(AbstractObjectBehaviour objectBehaviour) : Component, IUpdatable
{
    public void Update() => objectBehaviour.Turn();
}
