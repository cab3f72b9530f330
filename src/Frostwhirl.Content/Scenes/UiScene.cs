using Core.Scenes;
using Frostwhirl.Engine.Injection;

namespace Frostwhirl.Content.Scenes;

/// <summary>The windows and the heads-up display. Its context sees the game scene's.</summary>
public static class UiScene
{
    public static void Register(AssetCatalog catalog) => catalog.Add(new SceneRecipe(nameof(SceneType.Ui), Build));

    private static void Build(SceneObject root) => root.Add(new SceneContext { ParentScene = nameof(SceneType.Game) });
}
