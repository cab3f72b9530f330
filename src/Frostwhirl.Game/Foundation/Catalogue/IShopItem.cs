namespace Shop.Data;

public interface IShopItem
{
    /// <summary>Always owned, and equipped until another item of its inventory is.</summary>
    bool IsDefault { get; }

    /// <summary>Given for following the game's social page, and not by unlocking.</summary>
    bool BySocial { get; }

    /// <summary>Unique across the whole catalogue.</summary>
    string ID { get; }

    ShopIcon ShopIcon { get; }
    ItemPrefab ItemPrefab { get; }
}
