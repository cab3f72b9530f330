/*
 * Draws the daily tasks and the extra reward from one snapshot, and counts down to the next set
 * while open. Showing and refreshing both go through UpdateWindowData, which clears the rows
 * before adding new ones. The window changes no quest data directly: an extra claim goes to its
 * command, and a reset to the listeners of RefreshQuests.
 */
using Core.Utilities;
using CorvaneCommon.Quest.Scripts.Commads;
using CorvaneCommon.Quest.Scripts.Data;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;

namespace CorvaneCommon.Quest.Scripts.Ui;

/// <summary>Today's tasks, the extra reward for all of them, and the time that is left.</summary>
public sealed class DailyQuestWindow : BaseWindow<DailyQuestItem, DailyQuestItemMemoryPool>, IUpdatable
{
    private readonly Countdown _countdown = new();
    /// <summary>
    /// In Unix seconds, kept from the last snapshot so that each update can redraw the time.
    /// </summary>
    private int _refreshTime;

    /// <summary>The player asks for a new set at once.</summary>
    public event Action? RefreshQuests;

    public required Label TimerLabel { get; init; }
    public required ExtraRewardContainer ExtraRewardContainer { get; init; }

    /// <summary>Only for a host that lets players start a new period for nothing.</summary>
    public Button? MissionsResetButton { get; init; }

    [Inject]
    private IClaimExtraRewardCommand ClaimExtraRewardCommand { get; set; } = null!;

    public void ShowWithData(DailyQuestWindowData windowData)
    {
        // Filled first, so that the window does not open on the former rows.
        UpdateWindowData(windowData);
        Show();
    }

    public void UpdateWindowData(DailyQuestWindowData windowData)
    {
        ClearRows();
        DrawWindow(windowData);
    }

    void IUpdatable.Update()
    {
        if (IsOpened)
            DrawCountdown();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed here and not in ShowWithData, where each opening would add another handler
        // and repeat the claim.
        ExtraRewardContainer.ClaimExtraReward += ClaimExtraRewardCommand.Execute;
        // The event is read at the click, so listeners that subscribe after creation are called
        // too.
        MissionsResetButton?.Clicked += () => RefreshQuests?.Invoke();
    }

    private void DrawWindow(DailyQuestWindowData windowData)
    {
        _refreshTime = windowData.RefreshTime;
        DrawCountdown();
        ExtraRewardContainer.DrawContainer(
            windowData.ExtraReward,
            windowData.CompletedQuests,
            windowData.QuestItems.Count,
            windowData.GettingExtraReward
        );
        foreach (var item in windowData.QuestItems)
            AddRow(Pool.Spawn(item));
    }

    private void DrawCountdown() => _countdown.Draw(TimerLabel, _refreshTime);
}
