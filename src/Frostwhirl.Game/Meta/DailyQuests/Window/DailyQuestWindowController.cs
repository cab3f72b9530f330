/*
 * Joins the quest window's view to its model. A claim goes from the view to the model, which
 * accepts or refuses it, then to the coins or the shop, and ends in a redraw. Initialize
 * subscribes to the view, the model and the toast, and Dispose undoes exactly that. The open flag
 * gates the timer and the toast's redraw, while new quests are drawn regardless.
 */
using DailyQuests;
using Frostwhirl.Engine.Injection;
using Integration.Analytics;
using UI.CoinFlight;
using UI.Notifications;
using UI.Windows.MainScreen;

namespace UI.Windows.DailyQuest;

/// <summary>The window in which quests and their extra reward are claimed.</summary>
public sealed class DailyQuestWindowController(
    DailyQuestWindowView view,
    DailyQuestWindowModel model,
    QuestNotificationController toast,
    WindowSwitcher windows,
    CoinsSpawnerService coins,
    GameAnalytics analytics
) : BaseWindowController(view), IStartingService, IDisposable, ITickingService
{
    private bool _isActive;

    public void Initialize()
    {
        view.CloseButtonClick += OnCloseButtonClick;
        view.ClaimReward += OnClaimReward;
        view.ClaimExtraReward += OnClaimExtraReward;
        model.OnQuestDataUpdated += UpdateVuiew;
        toast.Claimed += OnToastClaimed;
    }

    public void Dispose()
    {
        view.CloseButtonClick -= OnCloseButtonClick;
        view.ClaimReward -= OnClaimReward;
        view.ClaimExtraReward -= OnClaimExtraReward;
        model.OnQuestDataUpdated -= UpdateVuiew;
        toast.Claimed -= OnToastClaimed;
    }

    public override void ShowWindow()
    {
        base.ShowWindow();
        UpdateVuiew();
        _isActive = true;
    }

    public override void HideWindow()
    {
        _isActive = false;
        base.HideWindow();
    }

    public void Tick()
    {
        if (_isActive)
            view.DrawTimer(model.RefreshInterval);
    }

    /// <summary>
    /// GetData may replace a fully claimed set, which raises OnQuestDataUpdated and enters this
    /// method again. The inner pass finds unclaimed quests and so goes no deeper; both passes draw
    /// the new set.
    /// </summary>
    private void UpdateVuiew() => view.Draw(model.GetData());

    private void OnToastClaimed()
    {
        if (_isActive)
            UpdateVuiew();
    }

    private void OnClaimReward(QuestItemData quest, Vector3 startPoint)
    {
        // Refused for a quest that is unfinished, already claimed or no longer active, so a
        // repeated press pays nothing.
        if (!model.ApplyReward(quest))
            return;

        coins.SpawnCoins(startPoint, quest.Reward);
        UpdateVuiew();
    }

    // The reward is granted before the gift opens, so that leaving in the meantime cannot lose it.
    private void OnClaimExtraReward()
    {
        // GenerateExtraReward turns this false, so a second press cannot draw another prize.
        if (!model.CanClaimExtraReward)
            return;

        var reward = model.GenerateExtraReward();
        // Quests are reported by their place from 1; 0 goes with the extra reward.
        analytics.DailyQuestReward(0, getSuperPrize: true);
        if (reward.IsItem)
        {
            model.ApplyItemReward(reward.ItemID!);
            view.ShowExtraReward(reward, UpdateVuiew);
            return;
        }

        var payout = coins.Promise(reward.CoinsCount);
        // The start point is read when the gift's callback runs, not when the flight is prepared.
        view.ShowExtraReward(reward, () => payout.Fly(view.ExtraRewardView.CoinsSpawnTransform.Position, UpdateVuiew));
    }

    private void OnCloseButtonClick()
    {
        // Clears the unseen mark before the lobby comes back, so its dot does not count quests
        // just seen.
        model.CloseWindow();
        windows.SwitchTo<MainScreenWindowController>();
    }
}
