using Frostwhirl.Content.Ingredients;
using Shop.Data;

namespace Frostwhirl.Content.Catalogue;

/// <summary>Everything the player can own or choose. It is read once, so every world shares the icons.</summary>
public static class ShopCatalogue
{
    private static readonly Lazy<ShopConfig> Shared = new(() =>
        new()
        {
            InventoryItems = [SkinInventories.Cups(), SkinInventories.Spatulas(), SkinInventories.Knives()],
            TasteItems = IngredientInventories.Read(),
            ItemsPerPage = 9,
        }
    );

    public static ShopConfig Config => Shared.Value;

    public static void Register(AssetCatalog catalog) =>
        catalog
            .Add(ShopConfig.ResourcePath, () => Config)
            .AddSettings<UnlockPeelSettings>(UnlockPeelSettings.ResourcePath)
            .AddSettings<SocialConfig>(SocialConfig.ResourcePath);
}
