namespace Frostwhirl.Content;

/// <summary>Every scene, template and settings asset of the game.</summary>
public static class GameContent
{
    public const string FirstScene = "Splash";

    public static AssetCatalog Catalog { get; } = Build();

    /// <summary>Starts making, in the background, what would otherwise hold up a frame when first needed.</summary>
    public static void WarmUp() => Modelling.Model.WarmUp(then: Ingredients.Fruits.RehearseCuts);

    private static AssetCatalog Build()
    {
        var catalog = new AssetCatalog();
        Texts.Register(catalog);
        Catalogue.ShopCatalogue.Register(catalog);
        Services.ServicesContent.Register(catalog);
        Ingredients.IngredientInventories.Register(catalog);
        Fonts.Register(catalog);
        Project.ProjectContent.Register(catalog);
        Sounds.SoundTable.Register(catalog);
        Scenes.SplashScene.Register(catalog);
        Scenes.LoadingScene.Register(catalog);
        Scenes.GameScene.Register(catalog);
        Scenes.KitchenScene.Register(catalog);
        Scenes.UiScene.Register(catalog);
        Ui.Rewards.RewardWindows.Register(catalog);
        Ui.Quests.QuestWindow.Register(catalog);
        Cafe.Customers.Register(catalog);
        Levels.LevelContent.Register(catalog);
        return catalog;
    }
}
