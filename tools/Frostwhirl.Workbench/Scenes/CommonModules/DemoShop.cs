/*
 * Builds a shop configuration of two inventories, cups and decorations, out of the game's own
 * catalogue. `Configuration` calls `Borrow` for each of them, which takes the leading items of a
 * game inventory and turns them into goods with a price, a category and a preview. The preview
 * spawns the item's prefab through `Seat`, under a child that carries the inventory's scale.
 */
using CorvaneCommon.Shop.Data;
using CorvaneCommon.Shop.Settings;
using CorvaneCommon.UserProfile;
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Ingredients;
using Shop.Data;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>A catalogue for the shop module, borrowed from the game's.</summary>
public static class DemoShop
{
    public const string Cups = "cups";
    public const string Decorations = "decorations";
    public const int StartingCoins = 500;

    /// <summary>
    /// The cost is the item's index times this, so goods run 0, 50, 100 and so on. The eighth cup,
    /// the last one sold for coins, costs 350.
    /// </summary>
    private const int PriceStep = 50;

    /// <summary>
    /// The two counts split one run of catalogue items: cups 0 to 7 are for coins and 8 to 10 for
    /// videos. A shorter catalogue gives fewer goods without failing, but an unknown inventory id
    /// would fail.
    /// </summary>
    public static ShopConfiguration Configuration() =>
        new(
            MaxItemsPerPage: 6,
            [
                Borrow(Cups, InventoryIds.Cups, forCoins: 8, forVideos: 3, scale: 1.08f),
                Borrow(Decorations, IngredientInventories.DecorationsId, forCoins: 6, forVideos: 3, scale: 1.6f),
            ]
        );

    /// <summary>The first item is everybody's, and each after it costs more.</summary>
    private static ShopInventory Borrow(string id, string gameInventoryId, int forCoins, int forVideos, float scale) =>
        new(
            id,
            [
                .. ShopCatalogue
                    .Config.GetInventoryItem(gameInventoryId)!
                    .ItemsData.Take(forCoins + forVideos)
                    .Select(
                        (item, i) =>
                            new ShopGoodData
                            {
                                InventoryId = i == 0 ? BaseUserProfileModel.DEFAULT_ITEM_ID : item.ID,
                                Category = i < forCoins ? ShopCategory.UnlockForCoins : ShopCategory.UnlockAsReward,
                                CurrencyType = i < forCoins ? Currencies.COINS : Currencies.REWARD,
                                Cost = i * PriceStep,
                                IsLocked = i > 0,
                                Icon = item.ShopIcon.GetIcon(IconType.ShopIcon),
                                PreviewPrefab = new(item.ID, root => Seat(item, root.Child("Size", scale: scale))),
                            }
                    ),
            ]
        );

    // In a level a decoration waits in the air until it is dropped.
    private static void Seat(ShopItemData item, SceneObject seat) =>
        item.ItemPrefab.Prefab.Spawn(seat.Transform).Visit(part => part.Transform.LocalPosition = Vector3.Zero);
}
