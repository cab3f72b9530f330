/*
 * Looks up shop items and applies their look to the shared level materials; an item of another
 * type changes nothing.
 */
using Core.Providers;
using Shop.Data;

namespace Game.Levels;

/// <summary>Gives the level's milk and topping the look of a catalogue item.</summary>
public sealed class MilkService(LevelMaterialsSettings materials, ShopDataProvider shop)
{
    public void SetRandomMilkItem()
    {
        // The list pattern turns away an empty list before the pick, so with nothing opened the
        // materials stay as they are.
        if (shop.GetOpenedItems(InventoryIds.Milks) is [_, ..] opened && Chance.Pick(opened) is MilkItemData milk)
            materials.SetMilkPreset(milk.MaterialSettings, milk.OilFxColor);
    }

    public void UpdateToppingMaterials(string inventoryId, string itemId)
    {
        if (shop.GetShopItem(inventoryId, itemId) is ToppingItemData topping)
            materials.SetToppingPreset(topping.MaterialSettings);
    }
}
