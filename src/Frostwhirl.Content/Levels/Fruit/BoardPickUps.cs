using Game.PickUps;

namespace Frostwhirl.Content.Levels;

/// <summary>
/// Ways to set out coins and the key round a point over the middle of the board, all where the knife can go. The key
/// may appear anywhere on its circle, and each way keeps it clear of every coin's path.
/// </summary>
internal static class BoardPickUps
{
    public static void Corners(SceneObject holder, Vector3 middle)
    {
        foreach (var (x, z) in new[] { (-1.4f, -1.4f), (1.35f, -1.5f), (-1.4f, 1f), (0, 1f) })
            holder.AddCoin(middle + new Vector3(x, 0, z));
        holder.AddKey(middle + new Vector3(-0.55f, 0, -0.1f), spawnRadius: 0.3f);
    }

    public static void Ring(SceneObject holder, Vector3 middle)
    {
        holder.AddCoinRing(middle, count: 4, radius: 1.4f, speed: 3);
        holder.AddKey(middle, spawnRadius: 0.3f);
    }

    /// <summary>The key waits between the first two lanes.</summary>
    public static void Sliding(SceneObject holder, Vector3 middle)
    {
        foreach (var (x, offset) in new[] { (-1.45f, 0), (0.25f, 1.6f), (1.5f, 3.2f) })
            holder.AddCoin(
                middle + Vector3.Right * x,
                new PingPongBehaviour
                {
                    Amplitude = 1.2f,
                    Frequency = 0.7f,
                    Offset = offset,
                }
            );
        holder.AddKey(middle + Vector3.Right * -0.6f, spawnRadius: 0.15f);
    }
}
