using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Installers;

namespace Frostwhirl.Content.Scenes;

/// <summary>The first scene. It brings the project context up and gives way to the loading screen in the first step.</summary>
public static class SplashScene
{
    public static void Register(AssetCatalog catalog) =>
        catalog.Add(
            new SceneRecipe(
                GameContent.FirstScene,
                root =>
                {
                    // The loading screen's first picture takes a while to paint; its colour stands in meanwhile.
                    root.ChildCanvas("Splash")
                        .Object.ChildFilling("Backdrop")
                        .Add(new Image { Color = Wash.Peach.Middle, IsOpaque = true });
                    root.Add(new SceneContext(new SplashSceneInstaller()));
                }
            )
        );
}
