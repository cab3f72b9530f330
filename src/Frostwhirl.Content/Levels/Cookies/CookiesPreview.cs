/*
 * Builds the cookie dessert for the order's picture: a dish that lays a pinwheel on each place,
 * views for the milk and the topping, and icon views that write to the given strip. The pinwheels
 * and the part views share two materials, which is how a chosen ingredient can reach all the
 * cookies at once.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Rendering;
using Game.Levels;
using Game.Orders;
using Shop.Data;

namespace Frostwhirl.Content.Levels;

/// <summary>The ordered cookies as they sit for their picture, with the milk's and the topping's icons on the strip.</summary>
internal static class CookiesPreview
{
    public static BaseDessertView Build(SceneObject studio, OrderIngredientsListView strip)
    {
        var preview = studio.Child("Cookies", Vector3.Up * 0.6f, new(-10, 0, 0), scale: 1.1f);
        var (milk, topping) = (new Material(Shader.TwoSided), new Material(Shader.TwoSided));
        var dish = preview
            .Child("Dish")
            .Add(
                new OrderDishView
                {
                    Default = CookieDish.Plate.Look,
                    Dress = laid =>
                    {
                        // Takes every child of the dish for a cookie's place, which holds for
                        // CookieDish.Look; any other child added there would get a pinwheel too.
                        foreach (var place in laid.Transform.Children)
                            place.Object.ShowPinwheel(Pinwheel.Cookie, milk, topping);
                    },
                }
            );

        BaseOrderPartView[] parts =
        [
            preview.Add(new OrderMilkView { InventoryId = InventoryIds.Milks, MilkMaterial = milk }),
            preview.Add(
                new OrderToppingView { InventoryId = IngredientInventories.ToppingsId, MilkMaterial = topping }
            ),
        ];
        // Each part is listed along with an icon view under the same inventory id, so two parts
        // make four views.
        return preview.Add(
            new BaseDessertView
            {
                LevelType = LevelType.Cookies,
                Dish = dish,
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
