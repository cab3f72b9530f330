using Frostwhirl.Engine.Ui;
using Shop.Data;

namespace Game.Ingredients;

/// <summary>The ingredients that open in one way.</summary>
public abstract class UnlockData
{
    public Sprite? TabIcon { get; init; }

    /// <summary>The term of the tab's footer.</summary>
    public string FooterTitle { get; init; } = "";

    public abstract List<ShopItemData> GetShopItems();
}

public sealed class UnlockByGameData : UnlockData
{
    /// <summary>Each item opens at the level in the same place of the remote level sequence.</summary>
    public ShopItemData[] UnlockSequence { get; init; } = [];

    public override List<ShopItemData> GetShopItems() => [.. UnlockSequence];

    public ShopItemData? GetItem(string itemId) => Array.Find(UnlockSequence, item => item.ID == itemId);

    /// <summary>-1 for an item that is not in the sequence.</summary>
    public int IndexOf(string itemId) => Array.FindIndex(UnlockSequence, item => item.ID == itemId);
}

public sealed class UnlockByOfferData : UnlockData
{
    public IngredientOfferSequence[] IngredientOfferSequence { get; init; } = [];

    public override List<ShopItemData> GetShopItems() =>
        [.. IngredientOfferSequence.SelectMany(offer => offer.Sequence)];
}

/// <summary>Items offered one after another. An item's price key is the key and then its place, counted from 1.</summary>
public readonly record struct IngredientOfferSequence(string Key, List<ShopItemData> Sequence);
