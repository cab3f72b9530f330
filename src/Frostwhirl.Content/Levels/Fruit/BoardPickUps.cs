using Game.PickUps;

namespace Frostwhirl.Content.Levels;

/// <summary>
/// Ways to set out coins and the key round a point over the middle of the board, all where the knife can go. Seen from
/// the choice's camera, the far half of the board's middle lies over the bowl or the blender behind it, so only the
/// sides reach far. The key may appear anywhere on its circle, and each way keeps it clear of every coin's path.
/// </summary>
internal static class BoardPickUps
{
    public static void Corners(SceneObject holder, Vector3 middle)
    {
        foreach (var (x, z) in new[] { (-1.35f, -1.4f), (1.35f, -1.4f), (-1.35f, 0.3f), (1.35f, 0.3f) })
            holder.AddCoin(middle + new Vector3(x, 0, z));
        holder.AddKey(middle + new Vector3(0, 0, -1), spawnRadius: 0.3f);
    }

    /// <summary>The ring turns over the near half, and the key waits beside it.</summary>
    public static void Ring(SceneObject holder, Vector3 middle)
    {
        holder.AddCoinRing(middle + new Vector3(-0.3f, 0, -0.85f), count: 4, radius: 0.6f, speed: 3);
        holder.AddKey(middle + new Vector3(1.2f, 0, -0.5f), spawnRadius: 0.2f);
    }

    /// <summary>The middle lane is the shortest. The key waits between the first two lanes.</summary>
    public static void Sliding(SceneObject holder, Vector3 middle)
    {
        foreach (
            var (x, z, amplitude, offset) in new[]
            {
                (-1.45f, -0.3f, 1.1f, 0),
                (0.25f, -0.85f, 0.55f, 0.8f),
                (1.5f, -0.3f, 1.1f, 3.2f),
            }
        )
            holder.AddCoin(
                middle + new Vector3(x, 0, z),
                new PingPongBehaviour
                {
                    Amplitude = amplitude,
                    Frequency = 0.7f,
                    Offset = offset,
                }
            );
        holder.AddKey(middle + new Vector3(-0.6f, 0, -0.8f), spawnRadius: 0.15f);
    }
}
