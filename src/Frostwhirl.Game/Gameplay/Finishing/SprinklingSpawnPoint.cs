namespace Game.Stages;

/// <summary>The radii between which the chips' spiral winds out after a result of the pendulum.</summary>
public readonly record struct SpawnData(PendulumResult Result, float RadiusFrom, float RadiusTo);

/// <summary>The centre of the spiral that chips fall from.</summary>
public sealed class SprinklingSpawnPoint : Component
{
    public required IReadOnlyList<SpawnData> SpawnDatas { get; init; }
    public Transform SpawnPoint => Transform;

    /// <summary>A result with no entry sprinkles everything at the centre.</summary>
    public SpawnData GetData(PendulumResult result) => SpawnDatas.FirstOrDefault(data => data.Result == result);
}
