/*
 * Asks DaysUnlockService whether a day has just ended, has the view draw the gift prepared there,
 * and moves on to the next gift window once it is claimed. The gift stays in the service between
 * ShowWindow and Claim.
 */
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using UI.CoinFlight;
using UI.Windows;

namespace DaysSystem;

/// <summary>Presents the day's gift after the last level of a day, and otherwise passes straight on.</summary>
public sealed class DaysSystemWindowController(
    DaysSystemWindowView view,
    DaysUnlockService days,
    GiftWindowsController giftWindows,
    CoinsSpawnerService coins,
    GameAnalytics analytics
) : BaseWindowController(view), IStartingService, IDisposable
{
    public void Initialize() => view.OnClaimButtonClick += Claim;

    public void Dispose() => view.OnClaimButtonClick -= Claim;

    public override void ShowWindow()
    {
        if (!days.CheckIfUnlockLevel())
        {
            giftWindows.NextGiftWindow();
            return;
        }

        view.Draw(days.CurrentGiftData);
        base.ShowWindow();
    }

    private void Claim()
    {
        // Not null here, because the window opens only after the check has set it.
        var gift = days.CurrentGiftData!;
        // Coins fly first, and the next window is their callback; other gifts move on at once.
        if (gift.GiftType == DaysGiftType.Coins)
            coins.SpawnCoins(view.GiftIconImage.Transform.Position, gift.Coins, giftWindows.NextGiftWindow);
        else
            giftWindows.NextGiftWindow();
        // Reports the day that begins: completing day 1 sends 2.
        analytics.NewDay(gift.DayNumber + 1);
    }
}
