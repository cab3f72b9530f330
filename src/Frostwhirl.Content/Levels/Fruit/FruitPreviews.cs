/*
 * Sets up the two desserts in a studio, each as a BaseDessertView whose part views take their
 * ingredients by inventory id. The salad uses the level's own hollow and chimney, so that dropped
 * fruit has something to settle in, while the smoothie is a goblet filled at once to its served
 * level.
 */
using Frostwhirl.Content.Ingredients;
using Game.Blender;
using Game.Levels;
using Game.Milk;
using Game.Orders;

namespace Frostwhirl.Content.Levels;

/// <summary>The ordered salad and smoothie as they sit for their picture.</summary>
internal static class FruitPreviews
{
    public static BaseDessertView Salad(SceneObject studio, OrderIngredientsListView strip)
    {
        var preview = studio.Child("Fruit salad", new(0, 1.3f, -1.65f));
        preview.AddBowlHollow();
        // With no opening given, the staves rise to full height all round, as no board has to come
        // in here. The drop point at 2.4 is well inside them.
        preview.AddChimney(Bowls.Radius, Bowls.Height);
        // Only a look, because the hollow is on the preview itself and stays when the dish is
        // swapped.
        var bowl = preview.Child("Bowl").Add(new OrderDishView { Default = Bowls.Look(Bowls.Daisies) });
        var fruits = new OrderFruitsView
        {
            InventoryId = IngredientInventories.FruitsId,
            OrderIngredientsListView = strip,
            SpawnPoint = preview.Child("Drop", Vector3.Up * 2.4f).Transform,
        };
        var yogurt = new OrderYogurtView
        {
            InventoryId = IngredientInventories.YogurtsId,
            OrderIngredientsListView = strip,
        };
        return preview.Add(
            new BaseDessertView
            {
                LevelType = LevelType.FruitSalad,
                OrderPartViews = [preview.Add(fruits), preview.Add(yogurt)],
                Dish = bowl,
            }
        );
    }

    public static BaseDessertView Smoothie(SceneObject studio, OrderIngredientsListView strip)
    {
        var preview = studio.Child("Smoothie", new(0.08f, -0.22f, -0.6f), new(10, 0, 0));
        // Has to come first, as the material that the colour view tints belongs to this very
        // liquid.
        var liquid = Glasses.Goblet.AddTo(preview);
        liquid.UpdateProgress(SmothieCup.ServedLevel);
        var color = new OrderSmoothieView
        {
            InventoryId = IngredientInventories.FruitsId,
            LiquidMaterial = preview.Add(
                new LiquidMaterial
                {
                    ColorsConfig = Assets.Load<ColorsConfig>(ColorsConfig.ResourcePath),
                    Material = liquid.Material,
                }
            ),
        };
        // Shares the fruit inventory with the colour view, but is the one of the two that gets the
        // strip.
        var icons = new OrderFruitsSpritesView
        {
            InventoryId = IngredientInventories.FruitsId,
            OrderIngredientsListView = strip,
        };
        return preview.Add(
            new BaseDessertView
            {
                LevelType = LevelType.Smoothie,
                OrderPartViews = [preview.Add(color), preview.Add(icons)],
            }
        );
    }
}
