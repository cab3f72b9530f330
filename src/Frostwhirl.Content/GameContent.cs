namespace Frostwhirl.Content;

/// <summary>Every scene, template and settings asset of the game. Each folder registers its own in one call.</summary>
public static class GameContent
{
    public const string FirstScene = "Splash";

    public static AssetCatalog Catalog { get; } = Build();

    /// <summary>Starts making, in the background, what would otherwise hold up a frame when first needed.</summary>
    /// <remarks>
    /// The lobby opens on a customer and on a banner that shows the showpieces, which are the dearest models of all.
    /// </remarks>
    public static void WarmUp() =>
        Modelling.Model.WarmUp(
            first: [Ingredients.Showpieces.Rainbow, Ingredients.Showpieces.Chocolate, .. Cafe.Customers.Heads],
            then: Ingredients.Fruits.RehearseCuts
        );

    private static AssetCatalog Build()
    {
        var catalog = new AssetCatalog();
        Fonts.Register(catalog);
        Texts.Register(catalog);
        Cafe.Customers.Register(catalog);
        Catalogue.ShopCatalogue.Register(catalog);
        Ingredients.IngredientInventories.Register(catalog);
        Kitchen.KitchenScene.Register(catalog);
        Levels.LevelContent.Register(catalog);
        Project.ProjectContent.Register(catalog);
        Scenes.ScenesContent.Register(catalog);
        Services.ServicesContent.Register(catalog);
        Sounds.SoundTable.Register(catalog);
        Ui.UiContent.Register(catalog);
        return catalog;
    }
}
