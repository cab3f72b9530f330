using Core.Data;
using Core.Providers;
using Integration.Remote;
using Shop.Data;
using UI.Chests;

namespace UI.Windows.LevelGift;

/// <summary>When the gift box is due, and what it holds: a fixed sum the first time, then a cup, then random sums.</summary>
public sealed class LevelGiftWindowModel(
    GameRemoteConfig remoteConfig,
    DataContainer dataContainer,
    ShopDataProvider shop
)
{
    private const int FirstCoins = 100;
    private const int CoinsStep = 10;
    private const float FewestSteps = 6;
    private const float MostSteps = 16;

    private readonly UserGameData _saved = dataContainer.GetData<UserGameData>();

    public bool IsAvailable() => _saved.LevelsPassedFromGift >= remoteConfig.GiftLevelCount;

    /// <summary>The wait for the next box starts when this one is offered, whether or not it is opened.</summary>
    public void ApplyOpenWindow() => _saved.LevelsPassedFromGift = 0;

    /// <summary>Counts one more box as opened.</summary>
    public ChestWindowData GetData() =>
        _saved.OpenedGiftCount++ switch
        {
            0 => ChestWindowData.Of(FirstCoins),
            1 when shop.GetRandomClosedItem(InventoryIds.Cups) is { } cup => ChestWindowData.Of(cup),
            _ => ChestWindowData.Of((int)MathF.Round(Chance.Range(FewestSteps, MostSteps)) * CoinsStep),
        };

    public void ApplyItemReward(string itemId) => shop.OpenAndEquipItem(InventoryIds.Cups, itemId);
}
