using Core.Utilities;
using Pool;
using Shop.Data;

namespace Game.Stages;

/// <summary>One sprinkle: of what, for how many seconds, along which spiral, and under which parent.</summary>
public readonly record struct ChipsSpawnerData(
    IShopItem SpawnItem,
    float StageDuration,
    SpawnData SpawnData,
    Vector3 Center,
    Transform Parent
);

/// <summary>Makes every chip, on the dessert and on the order's picture alike, and takes them all back.</summary>
public sealed class ChipsSpawnerService(ChipsSpawnerPoint point, TimerController timer, SpawnPoolableItemsService pool)
{
    private const float Scatter = 0.35f;

    private readonly List<ChipView> _spawnedChips = [];
    private ChipsSpawnerData _data;
    private double _lastChipsSpawnTime = double.NegativeInfinity;
    private float _delay;

    public event Action? OnSpawnCompleted;

    public void Spawn(ChipsSpawnerData data)
    {
        _data = data;
        _delay = data.StageDuration / data.SpawnItem.ItemPrefab.MaxSpawnCount;
        point.Reset(data);
        StopRain();
        timer.OnProgressChanged += OnProgressChanged;
        timer.OnTimerEnd += OnTimerEnd;
        timer.Start(data.StageDuration);
    }

    /// <summary>Drops chips of the current sprinkle, unless it is too soon after the last.</summary>
    public void CreateChip(int count, Vector3 position)
    {
        if (Clock.Time - _lastChipsSpawnTime < _delay)
            return;

        for (var i = 0; i < count; i++)
        {
            var aside = Chance.Range(-Scatter, Scatter);
            CreateChip(_data.SpawnItem.ItemPrefab.Prefab, _data.Parent, position + new Vector3(aside, 0, aside));
        }
        _lastChipsSpawnTime = Clock.Time;
    }

    public ChipView CreateChip(Template template, Transform parent, Vector3 position)
    {
        var chip = pool.SpawnItem<ChipView>(template);
        chip.SetParent(parent, worldPos: false);
        chip.SetPosition(position);
        _spawnedChips.Add(chip);
        return chip;
    }

    /// <summary>Also ends a sprinkle that is under way, without completing it.</summary>
    public void Clear()
    {
        StopRain();
        _spawnedChips.DisposeAll();
    }

    private void OnProgressChanged(float progress) => CreateChip(1, point.Move(progress));

    private void OnTimerEnd()
    {
        StopRain();
        OnSpawnCompleted?.Invoke();
    }

    private void StopRain()
    {
        timer.OnProgressChanged -= OnProgressChanged;
        timer.OnTimerEnd -= OnTimerEnd;
    }
}
