/*
 * Works in the object's local space, so its scale and rotation shape the zone.
 */
using Frostwhirl.Engine.Rendering;

namespace Game.Zones;

/// <summary>The unit sphere of its object's own space.</summary>
public sealed class SphereBoundZone : BoundZone, IMarked
{
    public Color GizmosColor { get; init; } = Color.White;

    void IMarked.DrawMarkers(MarkerPen pen) => pen.Within(Transform).Sphere(Vector3.Zero, 1, GizmosColor);

    public override bool IsPositionInBounds(Vector3 position) => Transform.PointToLocal(position).LengthSquared() <= 1;

    public override Vector3 GetRandomPoint() => Transform.PointToWorld(Chance.Dice.InSphere());

    /// <summary>
    /// ValidatePosition comes here only with a local length over 1, so there is a direction to
    /// keep: (0, 3, 4) becomes (0, 0.6, 0.8).
    /// </summary>
    protected override Vector3 Clamp(Vector3 position) =>
        Transform.PointToWorld(Transform.PointToLocal(position).Normalized());
}
