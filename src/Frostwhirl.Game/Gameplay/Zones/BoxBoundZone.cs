using Frostwhirl.Engine.Rendering;

namespace Game.Zones;

/// <summary>The unit cube of its object's own space.</summary>
public sealed class BoxBoundZone : BoundZone, IMarked
{
    private static readonly Bounds Cube = Bounds.Around(Vector3.Zero, Vector3.One);

    public Color GizmosColor { get; init; } = new(1, 0, 0);

    void IMarked.DrawMarkers(MarkerPen pen) => pen.Within(Transform).Box(Cube, GizmosColor);

    public override bool IsPositionInBounds(Vector3 position) => Cube.Contains(Transform.PointToLocal(position));

    /// <summary>On the level of the zone's centre, along the world's axes.</summary>
    public override Vector3 GetRandomPoint() =>
        Transform.Position
        + new Vector3(Chance.Range(-0.5f, 0.5f), 0, Chance.Range(-0.5f, 0.5f)) * Transform.WorldScale;

    protected override Vector3 Clamp(Vector3 position) =>
        Transform.PointToWorld(Cube.ClosestPoint(Transform.PointToLocal(position)));
}
