using Core.Providers;
using Core.Utilities;
using Game.Zones;
using Pool;
using Shop.Data;

namespace Game.FruitsStage;

/// <summary>What the fruit stages of a level share: the chosen fruits, and the pieces that they end up as.</summary>
public sealed class FruitsStageService(ShopDataProvider shop, SpawnPoolableItemsService pool)
{
    private readonly List<string> _selectedItemsIds = [];
    private readonly List<SlicedFruit> _spawnedFruits = [];
    private string _inventoryId = "";

    public IReadOnlyList<string> SelectedItemsIds => _selectedItemsIds;
    public IReadOnlyList<SlicedFruit> SpawnedFruits => _spawnedFruits;

    public void Init(string inventoryId) => _inventoryId = inventoryId;

    public void AddSelectedItem(IEnumerable<string> itemsIds) => _selectedItemsIds.AddRange(itemsIds);

    /// <summary>Lays out equally many pieces of each chosen fruit, with their physics off.</summary>
    public IReadOnlyList<SlicedFruit> SpawnSlicedFruits(Transform parent, BoundZone bounds, int maxItems)
    {
        foreach (var id in _selectedItemsIds)
        {
            var template = shop.GetShopItem(_inventoryId, id)!.ItemPrefab.GetPrefab(PrefabType.Kitchen);
            foreach (var piece in pool.SpawnItems<SlicedFruit>(template, maxItems / _selectedItemsIds.Count))
            {
                piece.DisablePhysics();
                piece.SetPosition(bounds.GetRandomPoint());
                piece.SetParent(parent, worldPos: true);
                _spawnedFruits.Add(piece);
            }
        }
        return _spawnedFruits;
    }

    public void Clear()
    {
        _spawnedFruits.DisposeAll();
        _selectedItemsIds.Clear();
    }
}
