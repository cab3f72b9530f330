namespace Frostwhirl.Engine;

/// <summary>Everything a world takes from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }

    public AssetCatalog Catalog { get; init; } = new();
    public long Seed { get; init; } = Random.Shared.NextInt64();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Whether saves are committed on a thread of their own, or at once, within the step that made them.</summary>
    public bool SavesOnAThread { get; init; } = true;
}
