/*
 * Shows one achievement's current stage as a reward row and pays that stage when claimed. The row
 * keeps the saved progress and the task it was drawn from, so that Claim can draw it again.
 */
using CorvaneCommon.Quest.Scripts.Commads;
using CorvaneCommon.Quest.Scripts.Data;
using CorvaneCommon.Quest.Scripts.EventsLogger;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Ui;

public sealed class AchievementItem(RewardWidgets widgets) : RewardRow(widgets)
{
    private AchievementData _savedData = null!;
    private TaskData _cfgData = null!;

    public required Label Description { get; init; }

    [Inject]
    private IClaimCommand ClaimCommand { get; set; } = null!;

    [Inject]
    private IEventsLogger Events { get; set; } = null!;

    private bool IsFinished => _cfgData.IsFinishedAt(_savedData.Stage);

    public void Draw(AchievementData data, TaskData cfg)
    {
        (_savedData, _cfgData) = (data, cfg);
        var target = cfg.TargetAt(data.Stage);
        Description.Text = IsFinished ? "Completed" : cfg.DescriptionAt(data.Stage);
        // Claiming sets the saved value to 0, so a finished row shows its target instead: with
        // targets 5 and 10, stage 2 shows 10 of 10.
        DrawReward(cfg.RewardAt(data.Stage), IsFinished ? target : data.Value, target, claimed: IsFinished);
    }

    protected override void Claim()
    {
        ClaimCommand.Execute(_cfgData);
        // The claim advances the stage in the saved object, so the same two references now give
        // the next stage.
        Draw(_savedData, _cfgData);
        if (IsFinished)
            Events.LogEvent(EventType.CompleteAchievement);
    }
}
