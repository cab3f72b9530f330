using Core.Utilities;

namespace Shop.Data;

public class ShopItemData : IShopItem
{
    public required string ID { get; init; }
    public required ShopIcon ShopIcon { get; init; }
    public required ItemPrefab ItemPrefab { get; init; }
    public bool IsDefault { get; init; }

    /// <summary>Where the social network is out of reach, the item is unlocked like any other.</summary>
    public bool BySocial
    {
        get => field && !DeviceLocation.IsChinese();
        init;
    }
}

public sealed class MilkItemData : ShopItemData
{
    public MaterialData MaterialSettings { get; init; }

    /// <summary>The colour of the splashes as it pours.</summary>
    public Color OilFxColor { get; init; }
}

public sealed class ToppingItemData : ShopItemData
{
    public MaterialData MaterialSettings { get; init; }
}
