/*
 * Decides whether the ingredient offer appears after a level, and carries taps from the view to
 * the model and the refreshed data back. ShowWindow either draws the offer or goes on to the sell
 * window at once. Purchases and continuing are refused while the guard is busy with an advert.
 */
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using UI.CoinFlight;
using UI.NoAds;
using UI.Windows.Sell;

namespace UI.Windows.IngredientOffer;

/// <summary>The first window after a level. Every few levels it sells ingredients; otherwise it passes straight on.</summary>
public sealed class IngredientOfferWindowController(
    IngredientOfferWindowView view,
    IngredientOfferWindowModel model,
    AdsAvailableService adverts,
    WindowSwitcher windows,
    GiftWindowsController giftWindows,
    GameAnalytics analytics,
    CoinsSpawnerService coins
) : BaseWindowController(view), IStartingService, IDisposable
{
    private readonly TapGuard _guard = new();

    public void Initialize()
    {
        view.OnItemSelected += OnItemSelected;
        view.OnRewardedClick += OnRewardedClick;
        view.OnContinueClick += OnContinueClick;
    }

    public void Dispose()
    {
        view.OnItemSelected -= OnItemSelected;
        view.OnRewardedClick -= OnRewardedClick;
        view.OnContinueClick -= OnContinueClick;
    }

    public override void ShowWindow()
    {
        var shows = model.IsAvailable() && !giftWindows.ChestWindowAvailable;
        // Written on both paths, since NextGiftWindow reads it later in the chain and a value left
        // from the previous chain would hold back the gift box.
        giftWindows.ToggleIngredientOfferShowed(shows);
        if (!shows)
        {
            // The counters stay untouched here, so an offer that gave way to a chest is still due
            // next time.
            PassOn();
            return;
        }

        view.Draw(model.GetData());
        base.ShowWindow();
        // Resets the level count and raises the showing count. With an offset of 3 and a delay of
        // 2, the waits run 3, 5, 7.
        model.ApplyOpenWindow();
    }

    private void OnItemSelected(IngredientOfferData offer)
    {
        if (_guard.IsBusy || !model.TryBuyItem(offer))
            return;

        // Every cell is refreshed, because paying for one offer can put the others out of reach.
        view.UpdateData(model.CurrentData);
        analytics.BuyIngredient(offer.ItemId);
    }

    private void OnRewardedClick() =>
        _guard.Run(() => adverts.Offer(Values.GetCoins, SpawnCoins, view.HideRewardedButton, view.ShowRewardedButton));

    private void OnContinueClick()
    {
        if (!_guard.IsBusy)
            PassOn();
    }

    private void SpawnCoins() => coins.SpawnCoins(view.CoinsSpawnPoint, model.CurrentData.RewardedCoins, OnCoinsLanded);

    /// <summary>
    /// Prices are held against the wallet only once the coins have landed, so cells become buyable
    /// at that point.
    /// </summary>
    private void OnCoinsLanded()
    {
        model.ApplyRewarded();
        view.UpdateData(model.CurrentData);
    }

    private void PassOn() => windows.SwitchTo<SellWindowController>();
}
