namespace Frostwhirl.Content.Scenes;

/// <summary>The scenes of a run, in the order they load.</summary>
public static class ScenesContent
{
    public static void Register(AssetCatalog catalog)
    {
        SplashScene.Register(catalog);
        LoadingScene.Register(catalog);
        GameScene.Register(catalog);
        UiScene.Register(catalog);
    }
}
