namespace Game.PickUps;

/// <summary>Follows a pattern for as long as it is enabled.</summary>
public sealed class Obstacle : Component, IUpdatable
{
    public required AbstractObjectBehaviour ObjectBehaviour { get; init; }
    public AbstractMovable? Movable { get; init; }

    public void Update() => ObjectBehaviour.Turn(Movable);
}
