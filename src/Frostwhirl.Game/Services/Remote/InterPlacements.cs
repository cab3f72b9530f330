namespace Integration.Remote;

/// <summary>A list of placement names; in JSON, an object whose member "value" holds them.</summary>
public sealed class InterPlacements
{
    public string[] Value { get; init; } = [];

    public bool HasPlacement(string placement) => Value.Contains(placement);
}
