using Core.Data;
using Core.Providers;
using Integration.Remote;

namespace UI.Chests;

/// <summary>The contents of one chest game. Each is drawn at the tap, so it does not matter which chest is chosen.</summary>
public sealed class ChestWindowModel(
    GameRemoteConfig remoteConfig,
    ShopDataProvider shop,
    UserKeysDataProvider keys,
    ChestsSettings settings
)
{
    // The first game gives its item for the keys that the player came with; later ones only after a refill.
    private const int ItemChestOfFirstGame = 3;
    private const int EarliestItemChest = 5;

    private List<ChestWindowData> _unopened = [];

    public int KeysCount => keys.KeyCount();

    public bool IsAvailable() => KeysCount == UserGameData.MaxKeys;

    /// <summary>Fills the chests with coins, and one of them with an item while any is left to win.</summary>
    public IReadOnlyList<ChestWindowData> GenerateReward()
    {
        _unopened = [.. remoteConfig.ChestRewards.Take(GameRemoteConfig.ChestCount).Select(ChestWindowData.Of)];
        var item = keys.IsFirstOpen
            ? shop.GetClosedItemOrRandom(settings.InventoryId, settings.FirstItemId)
            : shop.GetRandomClosedItem(settings.InventoryId);
        if (item is not null)
            _unopened[Chance.Range(0, _unopened.Count)] = ChestWindowData.Of(item);
        return [.. _unopened];
    }

    /// <summary>Spends a key on the next chest.</summary>
    /// <param name="currentChestsOpen">Its number in this visit, from 1.</param>
    public ChestWindowData GetOpenChestData(int currentChestsOpen)
    {
        keys.RemoveKey();
        if (
            keys.IsFirstOpen
            && currentChestsOpen == ItemChestOfFirstGame
            && _unopened.Find(each => each.IsItem) is { } item
        )
        {
            keys.IsFirstOpen = false;
            return Take(item);
        }

        return GetRandomCoinsData(withItem: currentChestsOpen >= EarliestItemChest);
    }

    public void ApplyItemReward(string itemId) => shop.OpenAndEquipItem(settings.InventoryId, itemId);

    public void ApplyKeysByRewarded() => keys.AddKeys(UserGameData.MaxKeys);

    private ChestWindowData GetRandomCoinsData(bool withItem) =>
        Take(Chance.Pick(withItem ? _unopened : _unopened.FindAll(each => !each.IsItem)));

    private ChestWindowData Take(ChestWindowData reward)
    {
        _unopened.Remove(reward);
        return reward;
    }
}
