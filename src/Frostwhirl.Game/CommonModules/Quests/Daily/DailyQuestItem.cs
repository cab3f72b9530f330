/*
 * Shows one daily task as a reward row and claims its reward. Of the drawn data only the task's id
 * is kept, so Claim looks the task up in the config again before passing it to the command.
 */
using CorvaneCommon.Quest.Scripts.Commads;
using CorvaneCommon.Quest.Scripts.Data;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Ui;

public sealed class DailyQuestItem(RewardWidgets widgets) : RewardRow(widgets)
{
    private int _questId;

    public required Label Description { get; init; }

    [Inject]
    private IClaimCommand ClaimCommand { get; set; } = null!;

    [Inject]
    private DailyQuestsConfig Config { get; set; } = null!;

    public void Draw(QuestItemData itemData)
    {
        (_questId, Description.Text) = (itemData.QuestId, itemData.Description);
        DrawReward(itemData.Reward, itemData.Progress, itemData.Target, itemData.IsGettingReward);
    }

    protected override void Claim()
    {
        ClaimCommand.Execute(Config.GetTaskById(_questId));
        // A daily task has no further stage, so the reward and progress stay as drawn and only the
        // state changes.
        DrawState(claimed: true);
    }
}
