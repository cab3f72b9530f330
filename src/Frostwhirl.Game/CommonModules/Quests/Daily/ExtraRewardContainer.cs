/*
 * Draws the reward for a whole set and, on a claim, passes that reward to the listeners before
 * showing the row as claimed.
 */
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Ui;

/// <summary>The reward for finishing every task of the set.</summary>
public sealed class ExtraRewardContainer(RewardWidgets widgets) : RewardRow(widgets)
{
    private RewardData _extraReward = null!;

    public event Action<RewardData>? ClaimExtraReward;

    public void DrawContainer(RewardData rewardData, int progress, int target, bool gettingReward)
    {
        // Kept because the button's handler gets no arguments, so a draw has to come before a
        // claim.
        _extraReward = rewardData;
        DrawReward(rewardData, progress, target, gettingReward);
    }

    protected override void Claim()
    {
        ClaimExtraReward?.Invoke(_extraReward);
        DrawState(claimed: true);
    }
}
