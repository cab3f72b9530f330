using Frostwhirl.Engine.Injection;
using Game.Cafe;
using Integration.Ads;
using UI.Windows.IngredientOffer;

namespace UI.Windows.Order;

/// <summary>Shows the match percent, then sends the customer off and starts the chain of reward windows.</summary>
public sealed class OrderWindowController(
    OrderWindowView view,
    OrderWindowModel model,
    ShowWindowCommandProvider showWindow,
    HideWindowCommandProvider hideWindow,
    AdsService ads,
    CustomersController customers
) : BaseWindowController(view), IStartingService, IDisposable
{
    public void Initialize() => view.CloseWindow += OnContinueClick;

    public void Dispose() => view.CloseWindow -= OnContinueClick;

    public override void ShowWindow()
    {
        view.Draw(model.Data());
        base.ShowWindow();
    }

    private void OnContinueClick() => Continue().Forget();

    private async Task Continue()
    {
        if (model.CurrentLevel > 1)
            await ads.ShowInterstitialAwaitable(InterstitialPlacements.MatchScreen);
        customers.RemoveCustomer();
        // The chain does not wait for the customer, who walks out behind its windows.
        hideWindow.Create().Execute();
        showWindow.Create().Execute<IngredientOfferWindowController>();
    }
}
