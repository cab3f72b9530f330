/*
 * Spawns each ordered item's kitchen prefab from the pool, parents it here and records it in
 * _spawned, which is how Clear finds the pieces to dispose.
 */
using Core.Utilities;
using Frostwhirl.Engine.Injection;
using Pool;
using Shop.Data;

namespace Game.Orders;

/// <summary>Stands one pooled object on the preview for each ordered item.</summary>
public sealed class OrderPartView : BaseOrderPartView
{
    private readonly List<IPoolableItem> _spawned = [];

    [Inject]
    private SpawnPoolableItemsService Pool { get; set; } = null!;

    public override void UpdatePart(IReadOnlyList<IShopItem> items)
    {
        // Without this, pieces of the previous order would stay beside the new ones.
        Clear();
        foreach (var item in items)
        {
            var piece = Pool.SpawnItem<IPoolableItem>(item.ItemPrefab.GetPrefab(PrefabType.Kitchen));
            piece.SetParent(Transform, false);
            piece.SetRotation(Quaternion.Identity);
            _spawned.Add(piece);
        }
    }

    public override void Clear() => _spawned.DisposeAll();
}
