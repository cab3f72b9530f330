/*
 * Turns the ingredient inventory files into shop items and registers the ingredient settings with
 * the asset catalogue. Read passes every entry of a file to the converter for its kind, which
 * fills in the id, the icon and a prefab. A prefab holds a function that dresses a scene root
 * through IngredientTemplates or FruitTemplates. ReadUnlocks works the other way round: it starts
 * from the finished shop items and ties the ids in the unlock file to them.
 */
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Icons;
using Game.Ingredients;
using Game.Milk;
using Shop.Data;

namespace Frostwhirl.Content.Ingredients;

/// <summary>The six kinds of ingredient. The default items of each are the ones that are open from the start.</summary>
public static class IngredientInventories
{
    public const string FruitsId = "fruit_inventory";
    public const string DecorationsId = "decoration_inventory";
    public const string ChipsId = "chips_inventory";
    public const string ToppingsId = "topping_inventory";
    public const string YogurtsId = "yogurt_inventory";

    /// <summary>
    /// ReadUnlocks is only handed over here, not called. It needs ShopCatalogue.Config, so it must
    /// not run before that can be read.
    /// </summary>
    public static void Register(AssetCatalog catalog) =>
        catalog
            .Add(UnlockIngredientsConfig.ResourcePath, ReadUnlocks)
            .AddSettings<IngredientsRemoteConfig>(IngredientsRemoteConfig.ResourcePath)
            .AddSettings<ColorsConfig>(ColorsConfig.ResourcePath);

    internal static InventoryItem[] Read() =>
        [
            InventoryFile.Read<Entry>(InventoryIds.Milks, ToMilk),
            InventoryFile.Read<Entry>(FruitsId, ToFruit),
            InventoryFile.Read<Entry>(DecorationsId, ToDecoration),
            InventoryFile.Read<Entry>(ChipsId, ToChips),
            InventoryFile.Read<Entry>(ToppingsId, ToTopping),
            InventoryFile.Read<Entry>(YogurtsId, ToTopping),
        ];

    private static MilkItemData ToMilk(Entry entry) =>
        new()
        {
            ID = entry.Id,
            IsDefault = entry.IsDefault,
            ShopIcon = ItemIcons.ForIngredient(entry.Model, new(Pitch: 12, Turn: 18)),
            ItemPrefab = new() { Prefab = new(entry.Id, root => IngredientTemplates.Carton(root, entry.Model)) },
            MaterialSettings = entry.MaterialSettings,
            OilFxColor = entry.OilFxColor,
        };

    /// <summary>
    /// Yogurts come through here too, so they are ToppingItemData and share the toppings' icon
    /// angle and bag view.
    /// </summary>
    private static ToppingItemData ToTopping(Entry entry) =>
        new()
        {
            ID = entry.Id,
            IsDefault = entry.IsDefault,
            ShopIcon = ItemIcons.ForIngredient(entry.Model, new(Pitch: 6, Lean: -24)),
            ItemPrefab = new() { Prefab = new(entry.Id, root => IngredientTemplates.Bag(root, entry.Model)) },
            MaterialSettings = entry.MaterialSettings,
        };

    private static ShopItemData ToDecoration(Entry entry) =>
        ToItem(entry, new() { Prefab = new(entry.Id, root => IngredientTemplates.Decoration(root, entry.Model)) });

    private static ShopItemData ToChips(Entry entry)
    {
        // Single throws unless exactly one kind has this icon. The search happens while the
        // inventory is read, so a wrong model fails there and not when a chip is spawned.
        var kind = Chips.All.Single(kind => kind.Icon == entry.Model);
        return ToItem(
            entry,
            new()
            {
                Prefab = new(entry.Id, root => IngredientTemplates.Chip(root, kind)),
                MaxSpawnCount = entry.MaxSpawnCount,
            }
        );
    }

    /// <summary>
    /// A fruit needs two prefabs, the whole one and a chopped piece. The suffix keeps their names
    /// apart, and both share the fruit found by its icon, which must match exactly one.
    /// </summary>
    private static ShopItemData ToFruit(Entry entry)
    {
        var fruit = Fruits.All.Single(fruit => fruit.Icon == entry.Model);
        return ToItem(
            entry,
            new KitchenItemPrefab
            {
                Prefab = new(entry.Id, root => FruitTemplates.Whole(root, fruit, entry.Id)),
                KitchenPrefab = new(entry.Id + " piece", root => FruitTemplates.Piece(root, fruit)),
            }
        );
    }

    private static ShopItemData ToItem(Entry entry, ItemPrefab prefab) =>
        new()
        {
            ID = entry.Id,
            IsDefault = entry.IsDefault,
            ShopIcon = ItemIcons.ForIngredient(entry.Model, new(Pitch: 20)),
            ItemPrefab = prefab,
        };

    private static UnlockIngredientsConfig ReadUnlocks()
    {
        // Ids must be unique across all kinds of ingredient, not just within one, because
        // ToDictionary throws on a duplicate.
        var items = ShopCatalogue.Config.TasteItems.SelectMany(kind => kind.ItemsData).ToDictionary(item => item.ID);
        // Each id in the file is swapped for the shop's own item. An id that no item has throws
        // here.
        var file = ContentFiles.ReadJson<UnlockFile>(
            UnlockIngredientsConfig.ResourcePath + ".json",
            SettingsJson.Converter(id => items[(string)id!]),
            InventoryFile.SpriteByName
        );
        // The two kinds of unlock have different types, so the file names them separately and they
        // are joined only now, those by game first.
        return new() { UnlockByGameData = [file.ByGame, file.ByOffer] };
    }

    /// <summary>For a fruit or a kind of chips, the model is the one on its icon.</summary>
    private sealed record Entry : ItemEntry
    {
        public MaterialData MaterialSettings { get; init; }
        public Color OilFxColor { get; init; }
        /// <summary>
        /// Only ToChips reads this. It stays 1 where an entry does not set it.
        /// </summary>
        public int MaxSpawnCount { get; init; } = 1;
    }

    private sealed record UnlockFile(UnlockByGameData ByGame, UnlockByOfferData ByOffer);
}
