using Core.Utilities;
using Frostwhirl.Engine.Injection;
using Game.FruitsStage;
using Pool;
using Shop.Data;

namespace Game.Orders;

/// <summary>Drops pieces of the ordered fruits into the preview's bowl, and adds their icons to the strip.</summary>
public sealed class OrderFruitsView : OrderIconsView
{
    private const int PieceCount = 36;
    private const float DropInterval = 0.05f;
    private const float SettleTime = 2;

    private readonly List<SlicedFruit> _spawned = [];
    private Routine? _drop;

    public required Transform SpawnPoint { get; init; }
    public float Radius { get; init; } = 0.7f;

    [Inject]
    private SpawnPoolableItemsService Pool { get; set; } = null!;

    public override void UpdatePart(IReadOnlyList<IShopItem> items)
    {
        Clear();
        base.UpdatePart(items);
        _drop = StartRoutine(Drop(items));
    }

    public override void Clear()
    {
        _drop?.Stop();
        _spawned.DisposeAll();
    }

    private IEnumerable<Rest> Drop(IReadOnlyList<IShopItem> fruits)
    {
        for (var round = 0; round < PieceCount / fruits.Count; round++)
        {
            foreach (var fruit in fruits)
                DropPiece(fruit.ItemPrefab.GetPrefab(PrefabType.Kitchen));

            yield return new Rest(DropInterval);
        }

        // A heap that never quite sleeps would have the picture redrawn, and the solver run, all through the level.
        yield return new Rest(SettleTime);
        foreach (var piece in _spawned)
            piece.DisablePhysics();
    }

    private void DropPiece(Template template)
    {
        var piece = Pool.SpawnItem<SlicedFruit>(template);
        piece.SetParent(Transform, worldPos: true);
        piece.SetPosition(SpawnPoint.Position + Chance.Dice.InSphere() * Radius);
        piece.SetRotation(Chance.Dice.Rotation());
        piece.EnablePhysics();
        _spawned.Add(piece);
    }
}
