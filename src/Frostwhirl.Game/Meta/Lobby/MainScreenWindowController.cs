/*
 * Drives the lobby: it hands the model's data to the view, opens the side windows and starts a
 * level when the screen is pressed. A CustomerReadySignal permits a start and the press uses that
 * permission up, so the next level needs a new signal. The end of loading separately leads to the
 * consent dialog and the adverts.
 */
using Audio;
using Frostwhirl.Engine.Injection;
using Game.Cafe;
using Game.Signals;
using GDPR;
using Integration.Ads;
using UI.Windows.DailyQuest;
using UI.Windows.GameScreen;
using UI.Windows.Ingredients;
using UI.Windows.Shop;

namespace UI.Windows.MainScreen;

/// <summary>The lobby over the café. Each customer who shows an order lets the player start one level.</summary>
public sealed class MainScreenWindowController(
    MainScreenWindowModel model,
    MainScreenWindowView view,
    WindowSwitcher windows,
    AdsService ads,
    SignalBus signalBus
) : BaseWindowController(view), IStartingService, IDisposable
{
    /// <summary>
    /// Kept here because the signal may come while another window is open; ShowWindow then applies
    /// it to the view.
    /// </summary>
    private bool _customerReady;

    public void Initialize()
    {
        view.WindowButtonClick += WindowButtonClick;
        view.ShopButtonClick += ShopButtonClick;
        view.QuestButtonClick += OnQuestButtonClick;
        view.IngredientsButtonClick += OnIngredientsButtonClick;
        signalBus.Subscribe<CustomerReadySignal>(EnableWindow);
        signalBus.Subscribe<LoadingEndedSignal>(LoadingEnded);
    }

    /// <summary>
    /// Must mirror Initialize handler by handler, or the view and the signal bus would go on
    /// calling a disposed controller.
    /// </summary>
    public void Dispose()
    {
        view.WindowButtonClick -= WindowButtonClick;
        view.ShopButtonClick -= ShopButtonClick;
        view.QuestButtonClick -= OnQuestButtonClick;
        view.IngredientsButtonClick -= OnIngredientsButtonClick;
        signalBus.Unsubscribe<CustomerReadySignal>(EnableWindow);
        signalBus.Unsubscribe<LoadingEndedSignal>(LoadingEnded);
    }

    public override void ShowWindow()
    {
        base.ShowWindow();
        view.Draw(model.Data());
        if (_customerReady)
            view.EnableTutorial();
    }

    private void EnableWindow()
    {
        _customerReady = true;
        view.EnableTutorial();
    }

    /// <summary>
    /// Not awaited, so the signal's handler returns while the dialog may still be open.
    /// </summary>
    private void LoadingEnded() => CallToShowBanner().Forget();

    // When the consent dialog shows, its confirmation starts the adverts instead.
    private async Task CallToShowBanner()
    {
        // The adverts start here only if there is a consent instance and its task yields false.
        // Without an instance the method ends as well.
        if (GdprRoot.GdprInstance is not { } consent || await consent.ShowGdprDialog)
            return;

        ads.StartSdk();
        ads.TryShowBanner();
    }

    private void WindowButtonClick()
    {
        // Cleared at the press, not when the screen is dark, so the permission is spent before the
        // level begins.
        _customerReady = false;
        // The callback runs once the screen is covered, which hides the change of windows. The
        // signal goes out before the switch.
        view.ShowFadeEffect(() =>
        {
            view.DisableTutorial();
            signalBus.Fire(new LevelStartSignal());
            windows.SwitchTo<GameScreenWindowController>();
        });
    }

    private void ShopButtonClick()
    {
        OpenFromSide<ShopController>();
        // Clears the mark in the inventory only. The dot on the button follows at the next Draw.
        model.ApplyOpenShop();
    }

    private void OnQuestButtonClick() => OpenFromSide<DailyQuestWindowController>();

    private void OnIngredientsButtonClick() => OpenFromSide<IngredientsWindowController>();

    private void OpenFromSide<TWindow>()
        where TWindow : BaseWindowController
    {
        TapticBroker.Vibrate(TaptickValue.ImpactLight);
        windows.SwitchTo<TWindow>();
    }
}
