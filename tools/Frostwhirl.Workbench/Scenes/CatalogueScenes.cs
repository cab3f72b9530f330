/*
 * Starts the game, gives the player progress, coins and some opened shop items, and then shows the
 * window named by the type argument. Each derived scene supplies only its window type and scene
 * name, and may override the sum of coins.
 */
using Core.Data;
using Core.Providers;
using CorvaneCommon.UserProfile;
using Shop.Data;
using UI.Windows;
using UI.Windows.IngredientOffer;
using UI.Windows.Ingredients;
using UI.Windows.Shop;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>One window of the game, opened for a player who is some way in and has coins to spend.</summary>
public abstract class CatalogueScene<TWindow>(string name) : WorkbenchScene(name)
    where TWindow : BaseWindowController
{
    protected override void Open(HeadlessHost host)
    {
        // The level is set in the callback handed to StartGame, while the other changes need the
        // game it returns.
        var game = host.StartGame(project => project.Resolve<DataContainer>().GetData<LevelData>().CurrentLevel = 8);
        game.Record<UserGameData>().LevelsPassedFromIngredientOffer = 8;
        game.Get<BaseUserProfileModel>().TryUpdateWallet(Currencies.COINS, Coins);
        foreach (var inventory in game.Get<ShopConfig>().InventoryItems)
        foreach (var item in inventory.ItemsData.Take(4))
            game.Get<ShopDataProvider>().OpenItem(item.ID);

        // The current window is hidden first, so that the requested one does not open over it.
        game.Get<WindowsController>().HideWindow();
        game.Get<WindowsController>().Show<TWindow>();
    }

    protected virtual int Coins => 1280;
}

public sealed class ShopScene() : CatalogueScene<ShopController>("shop");

public sealed class IngredientsScene() : CatalogueScene<IngredientsWindowController>("ingredients");

public sealed class IngredientOfferScene() : CatalogueScene<IngredientOfferWindowController>("ingredient-offer")
{
    protected override int Coins => 100;
}
