/*
 * Spawns pooled smileys on a timer. StartSpawn picks the mood's pictures, and SpawnElement takes a
 * smiley from the pool, sets it up and listens for the end of its flight, when Recycle gives it
 * back.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Reactions;

/// <summary>Lets a stream of smileys of one mood rise from a rectangle.</summary>
public sealed class SmileSpawner : Component
{
    private SmileData? _currentData;

    public required SmilesConfig SmilesConfig { get; init; }
    public required AnchoredRect SpawnZone { get; init; }
    public required SmileSettings SmileSettings { get; init; }
    public float SpawnDelay { get; init; } = 0.3f;

    /// <summary>Goes on until <see cref="DisableSpawn"/>, not just for <see cref="SpawnDuration"/>.</summary>
    public bool IsLooping { get; init; }

    public float SpawnDuration { get; init; }

    [Inject]
    private SmileView.Factory SmileFactory { get; set; } = null!;

    public void StartSpawn(SmileType type)
    {
        _currentData = SmilesConfig.GetData(type);
        SpawnElement();
        // The wait comes first, as one smiley is already out: a delay of 0.3 gives them at about
        // 0, 0.3 and 0.6 seconds.
        Tween.Sequence(this).Wait(SpawnDelay).Call(SpawnElement).Looped();
        if (!IsLooping)
            Tween.After(SpawnDuration, DisableSpawn);
    }

    /// <summary>Smileys that are flying finish their flight.</summary>
    public void DisableSpawn() => Tween.KillAll(this);

    private static void Recycle(SmileView smile)
    {
        // Without this a reused smiley would hold the handler twice and go back to the pool twice.
        smile.OnDisposed -= Recycle;
        smile.Dispose();
    }

    private void SpawnElement()
    {
        // There is no sprite for a mood without pictures, and then no smiley is taken from the
        // pool.
        if (_currentData?.GetRandomSprite() is not { } sprite)
            return;

        var smile = SmileFactory.Spawn();
        smile.OnDisposed += Recycle;
        smile.Transform.SetParent(Transform, keepWorldPose: false);
        smile.UpdateView(sprite);
        smile.Init(SmileSettings, SpawnZone.Position.XY + SpawnZone.Area.At(new(Chance.Value(), Chance.Value())));
    }
}
