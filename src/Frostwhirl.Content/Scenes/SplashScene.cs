using Frostwhirl.Engine.Injection;
using Installers;

namespace Frostwhirl.Content.Scenes;

/// <summary>The first scene. It brings the project context up and gives way to the loading screen in the first step.</summary>
public static class SplashScene
{
    public static void Register(AssetCatalog catalog) =>
        catalog.Add(
            new SceneRecipe(GameContent.FirstScene, root => root.Add(new SceneContext(new SplashSceneInstaller())))
        );
}
