using Frostwhirl.Engine.Injection;
using UI.Windows;
using UI.Windows.IngredientOffer;
using UI.Windows.Ingredients;

namespace Installers;

/// <summary>The two windows that deal in ingredients: their catalogue, and the offer.</summary>
public sealed class IngredientsInstaller(Template tabViewTemplate) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Window<IngredientOfferWindowView, IngredientOfferWindowModel, IngredientOfferWindowController>();
        container.Window<IngredientsWindowView, IngredientsWindowModel, IngredientsWindowController>();
        container.Single<BaseIngredientTabController.Factory>();
        container.Single<BaseIngredientTabView.Factory>().WithArguments(tabViewTemplate);

        // In the order of their tabs.
        container.Single<BaseIngredientTabModel, IngredientGameTabModel>();
        container.Single<BaseIngredientTabModel, IngredientOfferTabModel>();
    }
}
