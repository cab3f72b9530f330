/*
 * Waits for StartDelay, then creates chips at random points within Radius of SpawnPoint. The wait
 * is a tween owned by this view, so Clear can cancel a drop that has not begun; otherwise chips
 * would land on a preview already cleared.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Tweens;
using Game.Stages;
using Shop.Data;

namespace Game.Orders;

/// <summary>Drops a generous helping of the ordered chips on the preview.</summary>
public sealed class OrderSprinklingView : BaseOrderPartView
{
    private const float Helping = 1.5f;

    /// <summary>The centre of the ball that they fall from.</summary>
    public required Transform SpawnPoint { get; init; }
    public float Radius { get; init; } = 0.7f;
    public float StartDelay { get; init; }

    [Inject]
    private ChipsSpawnerService Chips { get; set; } = null!;

    public override void UpdatePart(IReadOnlyList<IShopItem> items)
    {
        Clear();
        Tween.After(StartDelay, () => Spawn(items), owner: this);
    }

    public override void Clear()
    {
        Tween.KillAll(this);
        Chips.Clear();
    }

    private void Spawn(IReadOnlyList<IShopItem> items)
    {
        // The loop bound is fractional, so the number rounds up: a MaxSpawnCount of 5 gives 7.5,
        // hence 8 chips.
        foreach (var chip in items.Select(item => item.ItemPrefab))
            for (var count = 0; count < Helping * chip.MaxSpawnCount; count++)
                Chips.CreateChip(chip.Prefab, Transform, SpawnPoint.Position + Chance.Dice.InSphere() * Radius);
    }
}
