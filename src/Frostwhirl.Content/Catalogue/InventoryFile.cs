using Frostwhirl.Content.Icons;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Newtonsoft.Json;
using Shop.Data;

namespace Frostwhirl.Content.Catalogue;

/// <summary>An item as an inventory's file gives it. A kind of item with more to say derives its own entry.</summary>
public record ItemEntry
{
    [JsonRequired]
    public required string Id { get; init; }

    /// <summary>Written as the model's name.</summary>
    [JsonRequired]
    public required Model Model { get; init; }

    public bool IsDefault { get; init; }
    public bool BySocial { get; init; }

    /// <summary>The item as a cup, a spatula or a knife, whose template is built round its model.</summary>
    public ShopItemData ToSkin(Pose pose, Action<SceneObject, Model> build) =>
        new()
        {
            ID = Id,
            IsDefault = IsDefault,
            BySocial = BySocial,
            ShopIcon = ItemIcons.ForSkin(Model, pose),
            ItemPrefab = new() { Prefab = new(Id, root => build(root, Model)) },
        };
}

/// <summary>Reads the inventories, each from Resources/Shop/Inventories/&lt;its id&gt;.json.</summary>
public static class InventoryFile
{
    /// <summary>Reads a sprite written as the name of its drawing.</summary>
    public static JsonConverter SpriteByName { get; } = SettingsJson.Converter(name => Sprites.Atlas()[(string)name!]);

    public static InventoryItem Read<TEntry>(string inventoryId, Func<TEntry, ShopItemData> makeItem)
    {
        var file = ContentFiles.ReadJson<Contents<TEntry>>(
            $"Shop/Inventories/{inventoryId}.json",
            SettingsJson.Converter(name => Model.Named((string)name!)),
            SpriteByName
        );
        return new()
        {
            InventoryId = inventoryId,
            HeaderName = file.HeaderName,
            CanUnlockByCoins = file.CanUnlockByCoins,
            InventoryIcon = file.InventoryIcon,
            ItemsData = [.. file.Items.Select(makeItem)],
        };
    }

    private sealed class Contents<TEntry>
    {
        public string HeaderName { get; init; } = "";
        public bool CanUnlockByCoins { get; init; }
        public Sprite? InventoryIcon { get; init; }
        public TEntry[] Items { get; init; } = [];
    }
}
