/*
 * Sets out one dessert for each milk in rows of three: a cup, a set of rolls coloured by the milk,
 * and a decoration playing a landing animation. The column decides the landing, so a whole column
 * shows the same one.
 */
using Frostwhirl.Content;
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Rendering;
using Shop.Data;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>Every milk as rolls under every decoration, landing well on the left, so-so in the middle and badly on the right.</summary>
public sealed class DessertsScene() : WorkbenchScene("desserts")
{
    private static readonly string[] Landings = ["Good", "Medium", "Bad"];

    protected override void Build(SceneObject root)
    {
        root.Child("Camera", new(0, 19.5f, -23), new(38, 0, 0))
            .Add(new Camera { FieldOfView = 28, Background = Palette.Sky.Light });
        var decorations = ItemsOf(IngredientInventories.DecorationsId);
        foreach (var (i, milk) in ItemsOf(InventoryIds.Milks).Cast<MilkItemData>().Index())
        {
            // Integer division picks the row and the remainder the column, so dessert 4 stands at
            // X 0 and Z 1.
            var cup = root.Child("Dessert", new(i % 3 * 2.45f - 2.45f, 0, 7 - i / 3 * 6));
            ItemsOf(InventoryIds.Cups)[0].ItemPrefab.Prefab.Spawn(cup.Transform);
            // Each dessert has a material of its own, shared by its rolls, so that one milk's
            // settings do not colour another's.
            var material = new Material(Shader.TwoSided);
            milk.MaterialSettings.ApplyTo(material);
            foreach (var (position, angles, _) in Rolls.PlacesFor(Rolls.Count))
                cup.Child("Roll", position, angles).Show(Rolls.Roll).Material = material;

            // Milks and decorations are paired by index, so there must be at least as many
            // decorations as milks.
            var animator = decorations[i].ItemPrefab.Prefab.Spawn(cup.Transform).Require<Animator>();
            animator.Enabled = true;
            animator.SetTrigger(Landings[i % 3]);
        }
    }

    private static IReadOnlyList<ShopItemData> ItemsOf(string inventoryId) =>
        ShopCatalogue.Config.GetInventoryItem(inventoryId)!.ItemsData;
}
