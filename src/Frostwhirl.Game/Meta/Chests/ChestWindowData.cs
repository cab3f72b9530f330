using Frostwhirl.Engine.Ui;
using Shop.Data;

namespace UI.Chests;

/// <summary>What a chest or a gift box holds: coins, or a shop item.</summary>
public sealed record ChestWindowData(ChestRewardType RewardType, int CoinsCount, string? ItemID, Sprite? ItemIcon)
{
    public bool IsItem => RewardType == ChestRewardType.Item;

    public static ChestWindowData Of(int coins) => new(ChestRewardType.Coins, coins, null, null);

    public static ChestWindowData Of(IShopItem item) =>
        new(ChestRewardType.Item, 0, item.ID, item.ShopIcon.UnlockedIcon);
}
