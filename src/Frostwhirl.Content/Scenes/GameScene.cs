/*
 * Registers the recipe for the game scene, whose Build callback fills the root it is given: first
 * the scenery, interface and reminders, then the context with the installers.
 */
using Core.Scenes;
using DailyQuests;
using Frostwhirl.Content.Cafe;
using Frostwhirl.Content.Levels;
using Frostwhirl.Content.Project;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Engine.Injection;
using Installers;
using Pool;

namespace Frostwhirl.Content.Scenes;

/// <summary>The café, the kitchen counter and the level.</summary>
public static class GameScene
{
    /// <summary>
    /// The recipe's name is taken from the enum member, so renaming that member renames the recipe
    /// as well.
    /// </summary>
    public static void Register(AssetCatalog catalog) => catalog.Add(new SceneRecipe(nameof(SceneType.Game), Build));

    private static void Build(SceneObject root)
    {
        Worktop.Build(root);
        CafeRoom.Build(root);
        OrderStudio.Build(root);
        StageUi.Build(root);
        Reminders.Build(root);
        // Goes on the root itself, once the five builders above have returned.
        root.Add(
            new SceneContext(
                new GameSceneInstaller(),
                new ObjectFactoryInstaller(),
                new CafeInstaller(Customers.Config),
                new OrderInstaller(),
                new QuestInstaller(),
                new MeshSqueezerFix.MeshSqueezerInstaller(),
                new StageUIInstaller()
            )
        );
    }
}
