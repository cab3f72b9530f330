/*
 * Pairs each skin inventory's file with a pose for its icons and a function that builds its
 * template. Reading makes the items at once, but the build functions are only stored in the
 * prefabs, to run on the root object that they are given.
 */
using Frostwhirl.Content.Icons;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Utensils;
using Game.Stages;
using Shop.Data;

namespace Frostwhirl.Content.Catalogue;

/// <summary>The shop's three tabs, and the template that each kind of skin has in a level and on the shop's stand.</summary>
public static class SkinInventories
{
    /// <summary>
    /// Also names the file that is read, Shop/Inventories/knife_inventory.json.
    /// </summary>
    public const string KnifeInventoryId = "knife_inventory";

    public static InventoryItem Cups() => Read(InventoryIds.Cups, new(Pitch: 20), BuildCup);

    public static InventoryItem Spatulas() =>
        Read(InventoryIds.Spatulas, new(Pitch: 8, Turn: 12, Lean: -38), BuildSpatula);

    public static InventoryItem Knives() => Read(KnifeInventoryId, new(Pitch: 12, Turn: 8, Lean: -38), BuildKnife);

    private static void BuildCup(SceneObject root, Model model)
    {
        root.Show(model);
        // The model is shown on the root itself, so rolling the root rolls the cup.
        root.Add(new CupView { RollTransform = root.Transform });
    }

    private static void BuildSpatula(SceneObject root, Model model)
    {
        root.Show(model);
        root.Add(new PeelView { EndLocalPosition = new(0, 0, -0.02f), EndLocalRotation = new(0, 0, -8) });
    }

    private static void BuildKnife(SceneObject root, Model model) => root.Show(model);

    private static InventoryItem Read(string inventoryId, Pose pose, Action<SceneObject, Model> build) =>
        InventoryFile.Read<ItemEntry>(inventoryId, entry => entry.ToSkin(pose, build));
}
