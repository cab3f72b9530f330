namespace Game.Zones;

/// <summary>A zone of separate places, dealt out like cards, so that what is put on them does not overlap.</summary>
/// <param name="places">In the zone's own space.</param>
public sealed class PlacesBoundZone(IReadOnlyList<Vector3> places) : BoundZone
{
    private readonly Bounds _extent = Bounds.Of([.. places]);
    private readonly List<Vector3> _free = [];

    public override bool IsPositionInBounds(Vector3 position) => _extent.Contains(Transform.PointToLocal(position));

    /// <summary>No place comes twice until all have come.</summary>
    public override Vector3 GetRandomPoint()
    {
        if (_free.Count == 0)
            _free.AddRange(places);

        var place = Chance.Pick(_free);
        _free.Remove(place);
        return Transform.PointToWorld(place);
    }

    protected override Vector3 Clamp(Vector3 position) =>
        Transform.PointToWorld(_extent.ClosestPoint(Transform.PointToLocal(position)));
}
