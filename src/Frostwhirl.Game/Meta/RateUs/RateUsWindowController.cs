using Frostwhirl.Platform.Device;
using Integration.Analytics;
using UI.Windows.MainScreen;

namespace UI.Windows.RateUs;

/// <summary>
/// A step with no view: it goes on to the lobby and asks the store for its rating card. A build that would rather ask
/// for itself wires a <see cref="RateUsWindowView"/> to the two handlers.
/// </summary>
public sealed class RateUsWindowController(
    RateUsWindowModel model,
    WindowSwitcher windows,
    GameAnalytics analytics,
    NativeRateUsManager nativeRateUs
) : BaseWindowController(null)
{
    private const int NoStars = 0;

    public override void ShowWindow()
    {
        ReturnToLobby();
        AskStore().Forget();
    }

    public override void HideWindow() { }

    public void ViewOnRateButtonClick(int rate)
    {
        if (rate >= model.MinRateValue)
        {
            analytics.RateUs(rate);
            model.MarkAsRated();
            Links.Open(model.RateUrl);
        }
        ReturnToLobby();
    }

    public void ViewOnLaterButtonClick()
    {
        analytics.RateUs(NoStars);
        ReturnToLobby();
    }

    private async Task AskStore()
    {
        Log.Info("Try to show rate us");
        try
        {
            await nativeRateUs.LaunchReview();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Error($"[RATE US] had error during native call \n {exception} ");
        }
    }

    private void ReturnToLobby() => windows.SwitchTo<MainScreenWindowController>();
}
