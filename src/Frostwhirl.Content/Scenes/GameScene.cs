using Core.Scenes;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Rendering;
using Installers;
using Pool;

namespace Frostwhirl.Content.Scenes;

/// <summary>The café, the kitchen counter and the level.</summary>
public static class GameScene
{
    public static void Register(AssetCatalog catalog) => catalog.Add(new SceneRecipe(nameof(SceneType.Game), Build));

    private static void Build(SceneObject root)
    {
        root.Child("Main Camera").Add(new Camera { Background = Palette.Blush.Base });
        root.Add(new SceneContext(new GameSceneInstaller(), new ObjectFactoryInstaller()));
    }
}
