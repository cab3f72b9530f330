/*
 * Turns the view's taps into opened cards, adverts and payouts. The first card of a visit opens
 * directly and later ones through an advert's callback, but both go through OpenOffer: the model
 * gives the offer, the view plays it, and then the coins fly. The flight's callback brings up the
 * button that leads on. Initialize connects the view's events and Dispose disconnects the same
 * three.
 */
using Audio;
using DailyQuests;
using DaysSystem;
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using UI.CoinFlight;
using UI.NoAds;

namespace UI.Windows.Sell;

/// <summary>The card game after every level: one card is free, and adverts open the others or multiply a jackpot.</summary>
public sealed class SellWindowController(
    SellWindowView view,
    SellWindowModel model,
    WindowSwitcher windows,
    AdsAvailableService adverts,
    CoinsSpawnerService coins,
    GameAnalytics analytics,
    IEventsLogger eventsLogger
) : BaseWindowController(view), IStartingService, IDisposable
{
    private readonly TapGuard _guard = new();
    /// <summary>
    /// Both payouts start from this card, so the coins of a multiplied jackpot leave from the
    /// jackpot card.
    /// </summary>
    private int _lastOpened;

    public void Initialize()
    {
        view.OnOfferClick += OnOfferClick;
        view.RewardedButtonClick += RewardedButtonClick;
        view.ContinueButtonClick += ContinueButtonClick;
    }

    public void Dispose()
    {
        view.OnOfferClick -= OnOfferClick;
        view.RewardedButtonClick -= RewardedButtonClick;
        view.ContinueButtonClick -= ContinueButtonClick;
    }

    public override void ShowWindow()
    {
        // Comes before ShowTutorial is read, because it sets back the count of opened cards that
        // ShowTutorial depends on.
        model.CreateData();
        view.UpdateTutorialView(model.ShowTutorial);
        base.ShowWindow();
    }

    private void OnOfferClick(int offerNumber)
    {
        if (!AcceptTap())
            return;

        view.UpdateTutorialView(false);
        // The count of cards already opened goes into the advert's placement: 1 for the second
        // card, 2 for the third.
        if (model.OfferByRewarded)
            _guard.Run(() => adverts.Offer(Values.OpenOffer + model.OpenedOffers, () => OpenOffer(offerNumber)));
        else
            OpenOffer(offerNumber);
    }

    private void OpenOffer(int offerNumber)
    {
        // This call moves the model's count on, so it must run once per card.
        var data = model.OpenOffer(_lastOpened = offerNumber);
        var payout = coins.Promise(data.Offer.CoinsCount);
        if (data.Offer.IsJackpot)
            eventsLogger.LogEvent(EventType.OpenJackpot);

        view.OpenOffer(
            data,
            () =>
            {
                // The card just opened is no longer Closed, so the badge goes to the remaining
                // ones.
                view.SetButtonRewardedState();
                ApplyReward(payout, offersMultiplier: data.Offer.IsJackpot);
            }
        );
    }

    private void RewardedButtonClick()
    {
        if (AcceptTap())
            _guard.Run(() => adverts.Offer(Values.Get_x3, MultiplyJackpot));
    }

    private void MultiplyJackpot()
    {
        view.UpdateRewardedJackpot();
        // The model gives just the extra part: a jackpot of 100 with a multiplier of 3 pays 200
        // here, on top of the 100 paid before. Passing false keeps the multiplier from being
        // offered again.
        ApplyReward(coins.Promise(model.GetIncreasedJackpotOffer().CoinsCount), offersMultiplier: false);
    }

    private void ApplyReward(CoinPayout payout, bool offersMultiplier) =>
        payout.Fly(view.CoinsSpawnPoint(_lastOpened), () => view.EnableContinueButton(offersMultiplier));

    private void ContinueButtonClick()
    {
        if (!AcceptTap())
            return;

        analytics.LevelProgress(Values.SaleScreen);
        analytics.SaleRollsMiniGame(model.OpenedOffers);
        windows.SwitchTo<DaysSystemWindowController>();
    }

    private bool AcceptTap()
    {
        if (_guard.IsBusy)
            return false;

        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        return true;
    }
}
