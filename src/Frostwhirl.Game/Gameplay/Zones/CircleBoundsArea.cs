namespace Game.Zones;

/// <summary>Everything within a distance of its object.</summary>
public sealed class CircleBoundsArea : BoundZone
{
    public required float Radius { get; init; }

    public override bool IsPositionInBounds(Vector3 position) =>
        Vector3.DistanceSquared(position, Transform.Position) < Radius * Radius;

    /// <summary>Over the level circle, up to one unit high.</summary>
    public override Vector3 GetRandomPoint() =>
        Transform.Position + (Chance.Dice.InSphere() * Radius) with { Y = Chance.Value() };

    protected override Vector3 Clamp(Vector3 position) =>
        Transform.Position + (position - Transform.Position).Normalized() * Radius;
}
