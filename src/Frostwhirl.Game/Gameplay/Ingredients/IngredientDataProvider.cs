using Core.Data;
using Shop.Data;

namespace Game.Ingredients;

/// <summary>Says when each ingredient that opens by play does so. Levels are counted from 1.</summary>
public sealed class IngredientDataProvider(
    UnlockIngredientsConfig unlockIngredientsConfig,
    DataContainer dataContainer,
    IngredientsRemoteConfig remoteConfig
)
{
    private readonly ShopInventory _inventory = dataContainer.GetData<ShopInventory>();
    private readonly LevelData _levelData = dataContainer.GetData<LevelData>();

    public UnlockByGameData UnlockData { get; } = unlockIngredientsConfig.GetData<UnlockByGameData>() ?? new();

    /// <summary>Items beyond the list of levels share its last.</summary>
    public int GetUnlockLevel(int itemIndex) =>
        remoteConfig.UnlockLevels[Math.Min(itemIndex, remoteConfig.UnlockLevels.Length - 1)];

    /// <summary>Also true for an item whose level has gone by without opening it, as when the levels were changed.</summary>
    public bool ItemOpened(string itemId) =>
        _inventory.ItemOpened(itemId)
        || (UnlockData.IndexOf(itemId) is >= 0 and var index && GetUnlockLevel(index) < _levelData.CurrentLevelForView);

    /// <summary>
    /// The locked items that winning the current level opens: all whose level it is, and any whose level went by
    /// unopened, which the ingredients window already shows as open.
    /// </summary>
    public IEnumerable<(ShopItemData Item, bool IsOverdue)> GetUnlockItems() =>
        UnlockData
            .UnlockSequence.Select((item, index) => (item, level: GetUnlockLevel(index)))
            .Where(each => each.level <= _levelData.CurrentLevelForView && !_inventory.ItemOpened(each.item.ID))
            .Select(each => (each.item, each.level < _levelData.CurrentLevelForView));

    /// <summary>The next item to come; empty when there is none.</summary>
    public string GetCurrentUnlockId() => FirstId(level => level >= _levelData.CurrentLevelForView);

    private string FirstId(Func<int, bool> opensAt) =>
        UnlockData.UnlockSequence.Where((_, index) => opensAt(GetUnlockLevel(index))).FirstOrDefault()?.ID ?? "";
}
