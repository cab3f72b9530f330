/*
 * Builds the picture of an ordered ice cream from the same roll places as the level, and wires up
 * the views that show the order. Milk, decoration and chips each get a view on the model, and a
 * second one that puts their icon on the strip.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Engine.Rendering;
using Game.Levels;
using Game.Orders;
using Shop.Data;

namespace Frostwhirl.Content.Levels;

/// <summary>The ordered ice cream as it sits for its picture. Its three ingredients' icons go on the strip as well.</summary>
internal static class IceCreamPreview
{
    public static BaseDessertView Build(SceneObject studio, OrderIngredientsListView strip)
    {
        var preview = studio.Child("Ice cream", Vector3.Down * 0.15f);
        // One material for all the rolls, also given to the milk view, so a change to it shows on
        // every roll at once.
        var milk = new Material(Shader.TwoSided);
        foreach (var place in CupOfRolls.AddPlaces(preview, Rolls.Count))
            place.Object.ShowRoll(milk);

        // Kept in a list because the icon views below take their inventory ids from it: three
        // parts become six order views. A part added here gets its icon too. The cup stays outside
        // the list, and so has no icon.
        BaseOrderPartView[] parts =
        [
            preview.Add(new OrderMilkView { InventoryId = InventoryIds.Milks, MilkMaterial = milk }),
            preview.Add(new OrderPartView { InventoryId = IngredientInventories.DecorationsId }),
            preview.Add(
                new OrderSprinklingView
                {
                    InventoryId = IngredientInventories.ChipsId,
                    SpawnPoint = preview.Child("Sprinkler", Vector3.Up * 3.8f).Transform,
                    Radius = 0.88f,
                    StartDelay = 0.2f,
                }
            ),
        ];
        return preview.Add(
            new IcecreamOrderView
            {
                LevelType = LevelType.IceCream,
                OrderCupView = preview.Add(
                    new OrderCupView { InventoryId = InventoryIds.Cups, SkinParent = preview.Transform }
                ),
                OrderPartViews =
                [
                    .. parts,
                    .. parts.Select(part =>
                        preview.Add(
                            new OrderIconsView { InventoryId = part.InventoryId, OrderIngredientsListView = strip }
                        )
                    ),
                ],
            }
        );
    }
}
